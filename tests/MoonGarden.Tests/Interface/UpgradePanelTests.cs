namespace MoonGarden.Tests;

/// <summary>The upgrade panel on day 1: buying a stage, applying it for sun, the tree's rule, and one key press one upgrade.</summary>
public sealed class UpgradePanelTests : HudTest
{
    private PlantBase PlantShooter(int column = 2, int row = 2)
    {
        Fight("SunFlower", "PeaShooter");
        PlantBase plant = PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(column, row), column, row,
            PlantType.Normal, [0, 0, 0], "00", 0)!;
        Game.Tick();
        return plant;
    }

    private static PlantBase At(int column, int row) => PlantingManager.Instance.GetPlantByPosition(column, row, 0)!;

    [Fact]
    public void AClickOpensThePanelOnThePlantAndASecondClosesIt()
    {
        PlantBase plant = PlantShooter();
        Game.Click(plant.Node.Find("Body")!);
        Game.Run(0.5f);
        Assert.True(Upgrade.Instance.IsOpenFor(plant));
        Assert.Equal(3, Upgrade.Instance.Rows.Paths.Count);
        if (Environment.GetEnvironmentVariable("UPGRADE_SHOT") is { } shot)
            Game.SaveShot(shot);

        Game.Click(plant.Node.Find("Body")!);
        Game.Run(0.5f);
        Assert.False(Upgrade.Instance.GetUnfold());
    }
}
