namespace MoonGarden.Tests;

/// <summary>The profile a fair player begins a stage with: only what the wins before it could have given.</summary>
public sealed class ProfileTests
{
    [Theory]
    // stage, the last stage won before it (none: a profile that owns everything), a plant owned then, one not owned yet
    [InlineData("Venture1_1", "", "PeaShooter", "CherryBomb")]
    [InlineData("Venture1_7", "Venture1_6", "WallNut", "PotatoMine")]
    [InlineData("Venture2_1", "UnlockTianwaiVisitor", "GiftBox", "PuffShroom")]
    [InlineData("DivideMerge1", "Venture1_2", "SunFlower", "CherryBomb")]
    [InlineData("StarfruitGod1", "LandFallingStars", "GiftBox", "PuffShroom")]
    [InlineData("DivideMerge2", null, "PuffShroom", null)]
    [InlineData("IAmZombie1", null, "PuffShroom", null)]
    public void AStageOpensWithWhatTheWinsBeforeItGave(string stage, string? lastWon, string owned, string? notYet)
    {
        using var game = new HeadlessGame();
        Profiles.Fair(stage, difficulty: 0);

        Assert.Equal(lastWon, Profiles.WonBefore(stage) is { } won ? won.LastOrDefault() ?? "" : null);
        Assert.Contains(owned, GeneralCache.GetPlantList());
        if (notYet is not null)
            Assert.DoesNotContain(notYet, GeneralCache.GetPlantList());
        Assert.False(lastWon is not null && GeneralCache.IsStageCleared(stage), "the stage itself is still to be won, guides and all");
    }

    [Fact]
    public void TheCoinsOfTheWinsPayForTheStagesBoughtAndNoMore()
    {
        using var game = new HeadlessGame();
        Profiles.Fair("Venture1_12", difficulty: 0);

        List<string> won = [.. Profiles.WonBefore("Venture1_12")!];
        int earned = HomeManager.StartingCoins + won.Sum(stage =>
        {
            GameLevel level = GameLevelList.GetLevelFromIndividualFile(stage);
            return (WalletManager.ValueOf(level.firstCoinType) * level.firstCoinCount) + Profiles.DroppedPerWin;
        });
        List<string> bought = [.. GeneralCache.GetPlantLevelList().Where(key => key != "Quincelet11")];
        int spent = bought.Sum(key => IllustratedPlantDataList.list.First(record => record.UpgradeKey == key).unlockCost);

        Assert.Contains("PeaShooter12", bought);
        Assert.DoesNotContain("SnowShooter11", bought);
        Assert.Contains("SunFlower11", bought);
        Assert.Equal(earned, spent + GeneralCache.GetCoin());
        Assert.True(GeneralCache.GetCoin() >= 0);
    }
}
