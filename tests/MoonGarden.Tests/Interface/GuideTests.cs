namespace MoonGarden.Tests;

/// <summary>The first day's guide, which waits for the player to plant before it goes on.</summary>
public sealed class GuideTests : HudTest
{
    [Theory]
    [InlineData(false, "先在草坪上种植一株植物。")]
    [InlineData(true, "做得不错。")]
    public void APlantingDuringTheOpeningLineCountsForTheLineThatAsksForIt(bool plantEarly, string shownAfter)
    {
        Battle.ChangeGameState(GameState.Fight);
        Game.Tick();
        Assert.Equal("僵尸正在入侵你的花园。", PromptText.Instance.Text);
        if (plantEarly)
            PlantManager.Instance.Planting("WallNut", GameLevelList.GetPlantPosition(2, 2), 2, 2, PlantType.Normal, [0, 0, 0], "00", 0);

        Game.Run(3.5f);
        Assert.Equal(shownAfter, PromptText.Instance.Text);
        Assert.Equal(plantEarly ? null : "PlantingPlant", PromptText.Instance.CloseCondition);
    }
}
