/*
 * Checks that a radish raises the RadishValue of the zombies around it when its lifetime ends, and
 * that one destroyed earlier raises nothing. The constructor picks a level, which gives the
 * positions, and opens an empty scene holding just a PlantingManager and a PlantManager. Each test
 * throws a radish, places Eater targets relative to it and then moves the game clock on.
 */
namespace MoonGarden.Tests;

/// <summary>Edible radishes on a bare lawn, among still zombies that keep their radish value.</summary>
public sealed class EdibleRadishTests : IDisposable
{
    private const int Row = 2, Column = 4;

    private readonly HeadlessGame _game = new();

    public EdibleRadishTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        root.Child("Planting").Add(new PlantingManager());
        root.Child("Plants").Add(new PlantManager());
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>After 15 s the radish charges those about it, a zombie with two hit boxes once, and is gone.</summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 20)]
    public void ItChargesTheZombiesAboutItAfterFifteenSeconds(int level, int charge)
    {
        EdibleRadish radish = Throw(level);
        float x = radish.Node.Position.X;
        // This zombie has two hit boxes on one owner. Charging by box instead of by zombie would
        // give it 10 at level 0, where 5 is expected.
        var near = Eater.Stand(x + 0.5f, Row, shielded: true);
        var nextRow = Eater.Stand(x, Row + 1, shielded: false);
        var far = Eater.Stand(x + 3, Row, shielded: false);

        // The checks close in on the end of the lifetime: nothing may happen up to 0.2 s before
        // it, and all must be done 0.2 s after it.
        _game.Run(EdibleRadish.Lifetime - 0.2f);
        Assert.Equal(0, near.RadishValue);
        Assert.True(radish.Node.Exists());
        _game.Run(0.4f);

        Assert.Equal(charge, near.RadishValue);
        Assert.Equal(charge, nextRow.RadishValue);
        Assert.Equal(0, far.RadishValue);
        Assert.False(radish.Node.Exists());
    }

    [Fact]
    public void ARadishEatenEarlyChargesNobody()
    {
        EdibleRadish radish = Throw(2);
        var near = Eater.Stand(radish.Node.Position.X + 0.5f, Row, shielded: false);
        _game.Run(5);
        radish.HealthChange(-100_000, cover: false);
        // With the 5 s already run, this goes well past the moment at which the radish would have
        // charged.
        _game.Run(EdibleRadish.Lifetime);
        Assert.Equal(0, near.RadishValue);
    }

    /// <summary>
    /// The level goes into the first ability and the second digit of the stage code: level 2 gives
    /// [2, 0, 0] and "12", level 0 gives "00".
    /// </summary>
    private static EdibleRadish Throw(int level) => (EdibleRadish)PlantManager.Instance.Add("EdibleRadish",
        GameLevelList.GetPlantPosition(Column, Row), Column, Row, PlantType.Prop, [level, 0, 0], level == 0 ? "00" : $"1{level}")!;

    /// <summary>A still zombie, with a second hit box in front as a shield carrier has.</summary>
    private sealed class Eater : BiologyBase
    {
        public static Eater Stand(float x, int row, bool shielded)
        {
            Node node = Scenes.Top.Root.Child("Eater");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var eater = node.Add(new Eater());
            (eater._gridY, eater._health) = (row, 1000);
            Node body = node.Child("Body");
            eater._biologyBody = body.Add(new BiologyBody(eater,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            if (shielded)
            {
                Node shield = node.Child("Shield");
                eater._biologyTwoBody = shield.Add(new BiologyBody(eater,
                    shield.Add(new BoxArea(Layers.ZombieBody, 0.3f, 1.4f) { Offset = new(-0.4f, 0.7f) }), isTypeTwo: true));
            }

            return eater;
        }
    }
}
