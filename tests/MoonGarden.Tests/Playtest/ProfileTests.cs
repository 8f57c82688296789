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

    [Theory]
    // stage, whose plan's own order of buying is used; a stage bought on the way, one not bought
    [InlineData("Venture1_12", false, "PeaShooter12", "SnowShooter11")]
    [InlineData("WallNut1", true, "WallNut31", "PeaShooter12")]
    public void TheCoinsOfTheWinsPayForTheStagesBoughtAndNoMore(string stage, bool plansPurchases, string bought, string notBought)
    {
        using var game = new HeadlessGame();
        IReadOnlyList<string>? purchases = plansPurchases ? StagePlan.For(stage)!.Purchases! : null;
        Profiles.Fair(stage, difficulty: 0, purchases);

        List<string> won = [.. Profiles.WonBefore(stage)!];
        int earned = HomeManager.StartingCoins + won.Sum(key =>
        {
            GameLevel level = GameLevelList.GetLevelFromIndividualFile(key);
            return (WalletManager.ValueOf(level.firstCoinType) * level.firstCoinCount) + Profiles.DroppedPerWin;
        });
        List<string> owned = [.. GeneralCache.GetPlantLevelList().Where(key => key != "Quincelet11")];
        int spent = owned.Sum(key => IllustratedPlantDataList.list.First(record => record.UpgradeKey == key).unlockCost);

        Assert.Contains(bought, owned);
        Assert.DoesNotContain(notBought, owned);
        Assert.Contains("SunFlower11", owned);
        Assert.Equal(earned, spent + GeneralCache.GetCoin());
        Assert.True(GeneralCache.GetCoin() >= 0);
        Assert.All(owned, key => Assert.Contains(key, purchases ?? Profiles.Purchases));
    }
}
