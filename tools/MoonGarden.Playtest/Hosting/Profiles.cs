namespace MoonGarden.Playtest;

/// <summary>Writes the throw-away profile that a run begins with.</summary>
public static class Profiles
{
    /// <summary>The adventure in the order a player wins it: the first chapter, the interlude, the second chapter.</summary>
    public static List<string> Campaign { get; } =
        [.. ModelList.GetModelByName("Venture1").StageKeys, "UnlockTianwaiVisitor", .. ModelList.GetModelByName("Venture2").StageKeys];

    /// <summary>
    /// The stages that a sensible player buys with the coins of their wins, in the order they would: the pea shooter's
    /// volleys and the sunflower's richer suns first, as they carry every early day, then a first stage for each plant as it
    /// joins, then the bigger steps.
    /// A stage is bought once the coins are there and the plant is owned; one that cannot be paid yet is passed over.
    /// </summary>
    public static IReadOnlyList<string> Purchases { get; } =
    [
        "PeaShooter11", "SunFlower11", "PeaShooter12", "SunFlower12", "WallNut11", "CherryBomb11", "PotatoMine21",
        "WallNut12", "SnowShooter31", "Chomper11", "PeaShooter13", "SunFlower13", "SnowShooter32", "CherryBomb12",
        "PotatoMine22", "Chomper12", "WallNut13", "SnowShooter33", "CherryBomb13",
    ];

    /// <summary>
    /// Coins that a won day's zombies drop into the purse, which the player keeps: the campaign walk measured 700, 1140 and
    /// 1660 over the first six days on seeds 1 to 3, about 190 a day.
    /// </summary>
    public const int DroppedPerWin = 190;

    /// <summary>The game's own unlock-all, with coins to spend and a window that stays a window.</summary>
    public static void UnlockEverything()
    {
        HomeManager.AAA();
        GeneralCache.SetData(GeneralCache.GetData() with { Coin = 99_999, IsFullScreen = false });
    }

    /// <summary>
    /// A player who has everything and has been everywhere, so that no first-time guide holds the waves back; the mascot too,
    /// which the game's unlock-all leaves out, since a day gives it.
    /// </summary>
    public static void ForPlaying(int difficulty)
    {
        UnlockEverything();
        GeneralCache.AddPlant(Card.Mascot);
        GeneralCache.SetGameDifficulty(difficulty);
    }

    /// <summary>
    /// What a player owns when the stage first opens to them: on an adventure day, a first tier or a level of one tier, what
    /// the wins before it gave; on a higher tier or a level that is open from the start, whatever a player can own.
    /// </summary>
    /// <param name="purchases">The order a player who aims at this stage buys upgrade stages in; the usual
    /// <see cref="Purchases"/> when none is given.</param>
    public static void Fair(string stage, int difficulty, IReadOnlyList<string>? purchases = null)
    {
        if (WonBefore(stage) is { } won)
            AsWinnerOf(won, difficulty, purchases ?? Purchases);
        else
            ForPlaying(difficulty);
    }

    /// <summary>
    /// A new player who has won every adventure stage before this one and no other, with what those stages gave: the guides of
    /// the stage are played as a first-timer sees them.
    /// </summary>
    public static void AsNewcomer(string stage, int difficulty) =>
        AsWinnerOf(Campaign.Contains(stage) ? [.. Campaign.TakeWhile(key => key != stage)] : WonBefore(stage) ?? [], difficulty, Purchases);

    /// <summary>The stages won before this one first opens, in the order they were won; null where nothing needs winning first
    /// or where the stage is a higher tier, which a player reaches owning whatever they like.</summary>
    public static IReadOnlyList<string>? WonBefore(string stage)
    {
        int day = Campaign.IndexOf(stage);
        if (day >= 0)
            return [.. Campaign.Take(day)];

        Level? level = ModelList.list.SelectMany(model => model.level).FirstOrDefault(tile => tile.StageKeys.Contains(stage));
        if (level is null || level.unlockCondition.Length == 0 || (level.isMultiDifficulty && stage != level.StageKeys[0]))
            return null;
        return [.. WonBefore(level.unlockCondition) ?? [], level.unlockCondition];
    }

    /// <summary>A new profile that has won the stages in order, each paying its first win and its zombies' coins, and buying
    /// stages as it goes.</summary>
    private static void AsWinnerOf(IEnumerable<string> won, int difficulty, IReadOnlyList<string> purchases)
    {
        HomeManager.GiveStartingProfile();
        GeneralCache.SetData(GeneralCache.GetData() with { IsFullScreen = false });
        GeneralCache.SetGameDifficulty(difficulty);
        foreach (string stage in won)
        {
            GameLevel level = GameLevelList.GetLevelFromIndividualFile(stage);
            GeneralCache.AddStage(stage);
            if (level.firstPlantName is { Length: > 0 } award)
                GeneralCache.AddPlant(award);
            int dropped = stage == ChapterManager.Interlude ? 0 : DroppedPerWin;
            GeneralCache.SetCoin(GeneralCache.GetCoin() + (WalletManager.ValueOf(level.firstCoinType) * level.firstCoinCount) + dropped);
            BuyStages(purchases);
        }
    }

    /// <summary>Buys what the coins allow from the list (<see cref="Purchases"/> when none is given), in its order.</summary>
    public static void BuyStages(IReadOnlyList<string>? purchases = null)
    {
        foreach (string key in purchases ?? Purchases)
        {
            List<string> owned = GeneralCache.GetPlantLevelList();
            IllustratedPlantData stage = IllustratedPlantDataList.list.First(record => record.UpgradeKey == key);
            bool earlierBought = stage.pathLevel == 1 || owned.Contains($"{stage.plantName}{stage.path}{stage.pathLevel - 1}");
            if (!owned.Contains(key) && earlierBought && GeneralCache.GetPlantList().Contains(stage.plantName)
                && GeneralCache.GetCoin() >= stage.unlockCost)
            {
                GeneralCache.AddPlantLevel(key);
                GeneralCache.SetCoin(GeneralCache.GetCoin() - stage.unlockCost);
            }
        }
    }
}
