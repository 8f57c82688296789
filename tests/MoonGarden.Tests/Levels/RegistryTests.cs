/*
 * Checks how GameLevelList turns the current key and gameplay type, or the sandbox's saved
 * settings, into a level, and what is then derived from it: positions, zombie lists, bought waves
 * and the next stage. Most tests choose a level with SetCurrentLevel or write to CustomCache or
 * FreeCache, and then read the result through the static members. That current level outlasts a
 * test, so Dispose sets it back to Venture1_1 before closing the game.
 */
namespace MoonGarden.Tests;

/// <summary>The current level, its lawn, its waves and the sandbox's levels.</summary>
public sealed class RegistryTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        _game.Dispose();
    }

    [Fact]
    public void EmptyingTheConveyorsListSpoilsNoLaterBattle()
    {
        GameLevelList.SetCurrentLevel("Venture1_20", GameplayType.Normal);
        GameLevel shared = GameLevelList.Level;

        // The list being emptied belongs to what GetGameLevel returned. It must be separate both
        // from the record behind Level and from what the next call returns, or one battle would
        // use up the conveyor of another.
        GameLevelList.GetGameLevel().conveyorPlantWeights.Clear();

        Assert.NotEmpty(shared.conveyorPlantWeights);
        Assert.NotEmpty(GameLevelList.GetGameLevel().conveyorPlantWeights);
    }

    [Theory]
    [InlineData("Venture1_1", GameplayType.Normal)]
    [InlineData("", GameplayType.Custom)]
    [InlineData("", GameplayType.Free)]
    public void ReadingTheCurrentLevelAllocatesNothing(string key, GameplayType type)
    {
        // Reading a file would allocate too.
        static float Read() => GameLevelList.Level.sun + GameLevelList.GetGridUp(1) + GameLevelList.GetZombiePosition(3, 2).X +
            SubjectLayer.GetPlantLayer(2, 3, PlantType.Normal);
        GameLevelList.SetCurrentLevel(key, type);
        // The first read may load, cache and compile; only the second one is measured.
        Read();

        // The counter covers this thread alone, so work on other threads cannot upset the
        // comparison.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheNextReadSeesAnotherLevelOrOtherSettings()
    {
        GameLevelList.SetCurrentLevel("", GameplayType.Custom);
        Assert.Equal(100, GameLevelList.Level.sun);
        // No new SetCurrentLevel follows, so a level kept from the read before must be dropped as
        // soon as the settings are saved or deleted.
        CustomCache.SetData(new CustomData { sun = 75 });
        Assert.Equal(75, GameLevelList.Level.sun);
        CustomCache.DeleteData();
        Assert.Equal(100, GameLevelList.Level.sun);

        GameLevelList.SetCurrentLevel("", GameplayType.Free);
        Assert.Equal(999999, GameLevelList.Level.sun);
        FreeCache.SetData(new FreeData { sun = 50 });
        Assert.Equal(50, GameLevelList.Level.sun);

        GameLevelList.SetCurrentLevel("PeaShooter2", GameplayType.Normal);
        Assert.Equal("PeaShooter2", GameLevelList.Level.name);
        // This key gives no stage in normal play, and the result is an empty level with no map,
        // not an exception or the level read before.
        GameLevelList.SetCurrentLevel("ZombieRed1", GameplayType.Normal);
        Assert.Equal(("", Map.None), (GameLevelList.Level.name, GameLevelList.Level.map));
    }

    [Fact]
    public void TheCustomLevelFollowsItsSettings()
    {
        CustomCache.SetData(new CustomData
        {
            map = "GrassNight",
            gloveTime = 5,
            cardCooldown = false,
            flagCount = 2,
            wavesPerFlag = 3,
            disabledPlantList = ["WallNut"],
            plantCountList = [new() { plantName = "SunFlower", count = 4 }, new() { plantName = "SunFlower", count = 9 }],
            eventList = ["Hurricane", "CreepingDarkness"],
        });

        GameLevel level = GameLevelList.GetCustomLevel();

        Assert.True(level is { noSun: true, gloveTime: -15, tornado: true, continuousRain: true, crow: true, acidRain: false });
        // Two flags of three waves each become two rounds with three waves.
        Assert.Equal([3, 3], level.round.Select(round => round.wave.Count));
        // SunFlower is listed twice, with 4 and then 9; the first entry counts.
        Assert.Equal(4, level.plantCountList["SunFlower"]);
        Assert.Equal(0, level.plantCooldownList["PeaShooter"]);
        Assert.False(level.AllowsCard("WallNut"));
        Assert.True(level.AllowsCard("PeaShooter"));

        // Emptying the built level's card list must leave the saved settings whole, so the two may
        // not share a list.
        level.cardOptionalPlantList!.Clear();
        Assert.Equal(["WallNut"], CustomCache.GetData().disabledPlantList);
    }

    [Fact]
    public void NonsenseInTheSandboxsFilesStillGivesAPlayableLevel()
    {
        FreeCache.SetData(new FreeData { map = "Moon" });
        CustomCache.SetData(new CustomData
        {
            map = "grassnight",
            wavesPerFlag = -3,
            zombieList = ["Dragon", "Ghost"],
            plantCountList = [new() { plantName = null }, new() { plantName = "Oak", count = 2 }],
            eventList = ["Snow"],
        });

        GameLevel level = GameLevelList.GetCustomLevel();

        Assert.Equal("GrassDay", GameLevelList.GetFreeLevel().map.name);
        // Map names are matched by case: "grassnight" is not GrassNight, so it falls back to
        // GrassDay just as the unknown "Moon" does.
        Assert.Equal("GrassDay", level.map.name);
        // Unknown zombies are dropped one by one, and the known one beside them stays.
        Assert.Equal(["Ghost"], level.zombieWeightList.Select(kind => kind.name));
        Assert.Empty(level.plantCountList);
        // A negative wave count is raised to one, leaving a single round with a single wave.
        Assert.Single(Assert.Single(level.round).wave);

        // Both counts are capped at ten. Multiplying them or building that many waves unchecked
        // would overflow or exhaust memory.
        CustomCache.SetData(new CustomData { flagCount = int.MaxValue, wavesPerFlag = int.MaxValue });
        Assert.Equal(Enumerable.Repeat(10, 10), GameLevelList.GetCustomLevel().round.Select(round => round.wave.Count));
    }

    [Fact]
    public void PositionsLieOnTheLawnsGridAndZombiesStandLowerInTheDuel()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        AssertAt(-4.675f, -4.17f, GameLevelList.GetPlantPosition(0, 0));
        AssertAt(7.605f, 2.14f, GameLevelList.GetZombiePosition(9, 4));
        AssertAt(8.31f, -1.26f, GameLevelList.GetZombiePositionLeft(10, 2));
        AssertAt(-0.585f, -2.98f, GameLevelList.GetTowerDefensePosition(3, 1));
        Assert.Equal(-2.22f, GameLevelList.GetGridUp(1), 1e-4f);
        // Neighbouring rows share one border: the upper edge of row 1 is exactly the lower edge of
        // row 2.
        Assert.Equal(GameLevelList.GetGridUp(1), GameLevelList.GetGridDown(2));

        GameLevelList.SetCurrentLevel("MiddleGateSniper", GameplayType.Normal);
        // The same cell as above gave 2.14, so zombies stand 0.4 lower in this level.
        AssertAt(7.605f, 1.74f, GameLevelList.GetZombiePosition(9, 4));
    }

    [Fact]
    public void ListedZombiesAreSpelledOutUnlessACustomRoundReplacesThem()
    {
        var level = new GameLevel { round = [new([new([]), new([new("Ordzom", 2), new("Drums", -1), new("Ghost", 1)])])] };
        // A count of 2 becomes two entries of -1 each, a count of -1 adds none, and a wave without
        // zombies keeps its place as an empty list.
        Assert.Equal([[[], [new("Ordzom", -1), new("Ordzom", -1), new("Ghost", -1)]]], GameLevelList.GetZombieList(level));

        level.customRoundList.Add(new("Skeleton", 3));
        // The custom round replaces the listed ones entirely, and its count of 3 is passed on
        // without being spelled out.
        Assert.Equal([[[new("Skeleton", 3)]]], GameLevelList.GetZombieList(level));

        GameLevelList.SetCurrentLevel("QuinceletUnsalable", GameplayType.Normal);
        Assert.Equal(["OrdzomRed", "RoadblockRed", "DrumsRed"], GameLevelList.GetZombieNameList());
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "Cheap")]
    [InlineData(10, "Twin")]
    [InlineData(35, "Twin Twin Twin Cheap")]
    public void ABudgetBuysWhatItCanAffordAndItsRestTheFirstCheapestKind(int budget, string expected)
    {
        // With 35 to spend, Dear is out of reach and Cheap has no weight, so Twin is drawn three
        // times for 30. The remaining 5 buys nothing at full price and goes to Cheap, which comes
        // before the equally priced Twin.
        ZombieWeight[] kinds = [new("Dear", weight: 9, power: 50), new("Cheap", power: 10), new("Twin", weight: 1, power: 10)];
        Assert.Equal(expected, string.Join(' ', GameLevelList.GetZombieByPowerAndWeight(budget, kinds)));
    }

    [Fact]
    public void KindsAreDrawnByWeight()
    {
        Rng.Seed(1);
        // At a price of 1 the budget makes 4000 draws, and weights of 1 to 3 give Rare about 1000
        // of them. The seed keeps the outcome the same on each run.
        var drawn = GameLevelList.GetZombieByPowerAndWeight(4000, [new("Rare", weight: 1, power: 1), new("Common", 3, power: 1)]);
        Assert.InRange(drawn.Count(name => name == "Rare"), 900, 1100);
    }

    [Fact]
    public void TheDrawEndsOverKindsWithoutWeightOrPrice()
    {
        // Neither kind lowers the budget by its own price, so the draw needs another way to stop;
        // at most one zombie per point of budget is accepted.
        Assert.InRange(GameLevelList.GetZombieByPowerAndWeight(20, [new("Free"), new("Owing", power: -5)]).Count, 1, 20);
        Assert.Empty(GameLevelList.GetZombieByPowerAndWeight(20, []));
    }

    /// <summary>
    /// The last level of a mode leads to an empty name. The lookup goes by the tile's name, so
    /// PeaShooter is found in its mode while its stage key PeaShooter1 falls to Other.
    /// </summary>
    [Theory]
    [InlineData("Venture1_3", "Venture1", "Venture1_4")]
    [InlineData("Venture1_20", "Venture1", "")]
    [InlineData("PeaShooter", "PlantTrials", "SunFlower")]
    [InlineData("PeaShooter1", "Other", "")]
    public void ALevelLeadsToItsModeAndToTheNextLevelInIt(string level, string mode, string next) =>
        Assert.Equal((mode, next), (ModelList.GetModelByLevel(level).name, ModelList.GetNextLevelName(level)));

    private static void AssertAt(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new(x, y), actual) < 1e-4f, $"{actual} is not at ({x}, {y})");
}
