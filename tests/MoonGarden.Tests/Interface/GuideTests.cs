namespace MoonGarden.Tests;

/// <summary>The first day's guide, which waits for the player to plant before it goes on.</summary>
public sealed class GuideTests : HudTest
{
    [Fact]
    public void OnlyAPlantingMadeWhileTheLineAsksForItEndsThatLine()
    {
        Battle.ChangeGameState(GameState.Fight);
        Game.Tick();
        Assert.Equal("僵尸正在入侵你的花园。", PromptText.Instance.Text);

        // Planted before the guide asks: that planting is not kept for the line that asks later.
        Plant(2, 2);
        Game.Run(3.5f);
        Assert.Equal(("先在草坪上种植一株植物。", "PlantingPlant"), (PromptText.Instance.Text, PromptText.Instance.CloseCondition));

        // An upgrade is not what this line waits for.
        PromptText.Instance.OnUpgrade("WallNut");
        Assert.Equal("PlantingPlant", PromptText.Instance.CloseCondition);

        Plant(3, 2);
        Assert.Equal(("做得不错。", null), (PromptText.Instance.Text, PromptText.Instance.CloseCondition));
    }

    private static void Plant(int column, int row) => PlantManager.Instance.Planting(
        "WallNut", GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal, [0, 0, 0], "00", 0);
}
