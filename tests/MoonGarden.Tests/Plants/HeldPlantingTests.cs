/*
 * Drives the held plant of PlantingManager with the pointer and checks its picture, its ghost, the
 * sun it costs and the sounds it makes. The constructor starts a fight with two cards, installs an
 * AudioManager that notes the name of each sound asked for, and brings the sun to 500. A test then
 * selects a card, points at a cell and ticks once before it reads the result.
 */
namespace MoonGarden.Tests;

/// <summary>The planting manager's own held plant: it follows the pointer, its ghost shows where it may go, and it plants there.</summary>
public sealed class HeldPlantingTests : HudTest
{
    /// <summary>
    /// How far the held plant stands from the pointer, and the ghost from the middle of its cell.
    /// </summary>
    private static readonly Vector2 Offset = new(-0.1f, 0.07f);

    private readonly List<string> _heard = [];

    public HeldPlantingTests()
    {
        Fight("PeaShooter", "SunFlower");
        // The callback returns null in place of a sound, so the tests can follow the names in
        // _heard without audio files.
        Scenes.Lasting.Add(new AudioManager(name =>
        {
            _heard.Add(name);
            return null;
        }));
        // ChangeSunCount takes a difference: with 50 in hand, 450 is added to reach 500.
        SunManager.Instance.ChangeSunCount(500 - SunManager.Instance.SunCount);
        Game.Tick();
    }

    private static PlantingManager Lawn => PlantingManager.Instance;

    private static Node Held => Lawn.Node.Find("HeldPlant")!;

    private static Node Phantom => Lawn.Node.Find("Phantom")!;

    [Fact]
    public void AHeldPlantFollowsThePointerAndItsGhostShowsOnlyInACellThatTakesIt()
    {
        PlantManager.Instance.Planting("WallNut", GameLevelList.GetPlantPosition(2, 3), 2, 3, PlantType.Normal, [0, 0, 0], "00", 0);
        Card pea = BarCard("PeaShooter");
        Lawn.SelectPlant(pea, pea.PlantType);
        Assert.Equal((pea, "PeaShooter"), (Lawn.GetCard(), Lawn.GetPlantName()));
        Assert.Contains("Sound/SeedLift", _heard);
        Assert.NotNull(Held.Part("Picture").Require<Sprite>().Picture);

        Vector2 free = Middle(5, 1);
        Game.Point(free);
        Game.Tick();
        Assert.True(Held.Active && Phantom.Active);
        AssertNear(free + Offset, Held.Position);
        AssertNear(Middle(5, 1) + Offset, Phantom.Position);
        Assert.True(Lawn.AllowedPlanting());

        // A cell already holding a plant of that layer, and a point off the lawn, show no ghost and take nothing.
        foreach (Vector2 refused in new[] { Middle(2, 3), new Vector2(-8, 0) })
        {
            Game.Point(refused);
            Game.Tick();
            Assert.False(Phantom.Active);
            Assert.False(Lawn.AllowedPlanting());
            // A refused attempt returns false and must leave the plant in hand, ready for another
            // cell.
            Assert.False(Lawn.Planting());
            Assert.Equal("PeaShooter", Lawn.GetPlantName());
        }
    }

    [Fact]
    public void PlantingPaysStartsTheCooldownAndLetsGo()
    {
        Card pea = BarCard("PeaShooter");
        Lawn.SelectPlant(pea, pea.PlantType);
        Game.Point(Middle(4, 2));
        Game.Tick();
        // Marks where the sounds of planting begin, so that the last check skips those made by
        // taking the card.
        int heard = _heard.Count;

        Assert.True(Lawn.Planting());

        Assert.Equal(500 - pea.GetSun(), SunManager.Instance.SunCount);
        PlantBase planted = Lawn.GetPlant(4, 2, PlantType.Normal)!;
        Assert.Equal(("PeaShooter", Lawn.GetPlantPosition(4, 2)), (planted.PlantName, planted.Position));
        Assert.False(pea.IsCooldownComplete);
        Assert.Equal((null, null), (Lawn.GetCard(), Lawn.GetPlantName()));
        Assert.False(Held.Active || Phantom.Active);
        Assert.DoesNotContain("Sound/Tap", _heard.Skip(heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSamePlantAgainOrTheOtherButtonPutsItDown(bool otherButton)
    {
        // Selecting the held card again and clicking the secondary button must end alike: nothing
        // held, nothing planted, and the tap as the last sound.
        Card sun = BarCard("SunFlower");
        Lawn.SelectPlant(sun, sun.PlantType);
        Game.Point(Middle(6, 0));
        Game.Tick();

        if (otherButton)
            Game.Click(Middle(6, 0), PointerButton.Secondary);
        else
            Lawn.SelectPlant(sun, sun.PlantType);

        Assert.Null(Lawn.GetPlantName());
        Assert.False(Held.Active || Phantom.Active);
        Assert.Equal("Sound/Tap", _heard[^1]);
        Assert.False(Lawn.Planting());
        Assert.Null(Lawn.GetPlant(6, 0, PlantType.Normal));
    }

    /// <summary>The middle of a cell, from the map's own borders.</summary>
    private static Vector2 Middle(int column, int row)
    {
        // Column c lies between borders c and c + 1, so the border lists need one entry more than
        // there are cells.
        Map map = GameLevelList.Level.map;
        return new Vector2((map.lawnListX[column] + map.lawnListX[column + 1]) / 2, (map.lawnListY[row] + map.lawnListY[row + 1]) / 2);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"expected {expected}, was {actual}");
}
