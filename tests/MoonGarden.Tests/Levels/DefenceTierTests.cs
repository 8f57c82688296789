/*
 * Compares the level records of the moon-rabbit series across their three tiers, and the guide
 * lines shown for them. Series supplies each series with its map and its sun per tier; the first
 * test loads the records by adding 1, 2 or 3 to the series name, holds the later two against the
 * first for what must be shared, and then checks each tier's own values. The second test needs a
 * headless game, because what LevelGuides returns depends on the player's profile.
 */
using System.Text.Json;

namespace MoonGarden.Tests;

/// <summary>The three tiers of each moon-rabbit series: one lawn, and the rules, sun, waves and trophies of the tier.</summary>
public sealed class DefenceTierTests
{
    /// <summary>
    /// The sun array is indexed by tier, so its first number belongs to the stage ending in 1.
    /// </summary>
    public static TheoryData<string, string, int[]> Series() => new()
    {
        { "DivideMerge", "GrassDay", [100, 200, 100] },
        { "PhalanxEnemy", "GrassDay", [100, 200, 100] },
        { "TwinRabbits", "GrassDay", [100, 200, 100] },
        { "EveryInchLandValuable", "GrassDay", [100, 200, 100] },
        { "JustStoneThrowAway", "GrassDay", [100, 200, 100] },
        { "Indestructible", "GrassDusk", [300, 400, 800] },
        { "BurningRabbit", "GrassDusk", [300, 400, 800] },
    };

    [Theory]
    [MemberData(nameof(Series))]
    public void TheTiersShareTheLawnAndDifferInTheirRules(string series, string map, int[] sun)
    {
        GameLevel[] tiers = [.. Enumerable.Range(1, 3).Select(tier => GameLevelList.GetLevelFromIndividualFile(series + tier))];
        foreach (GameLevel level in tiers.Skip(1))
        {
            // Serialised text compares the nested lists by content and order, so a single moved
            // cell makes the tiers differ.
            Assert.Equal(JsonSerializer.Serialize(tiers[0].towerDefensePathList), JsonSerializer.Serialize(level.towerDefensePathList));
            Assert.Equal(JsonSerializer.Serialize(tiers[0].towerDefenseProhibit), JsonSerializer.Serialize(level.towerDefenseProhibit));
            Assert.Equal(tiers[0].eventList, level.eventList);
        }

        for (int i = 0; i < 3; i++)
        {
            GameLevel level = tiers[i];
            bool second = i == 1, third = i == 2;
            Assert.Equal(series, level.pureName);
            Assert.Equal(MapList.GetMap(map), level.map);
            Assert.Equal(sun[i], level.sun);
            Assert.Equal(10, level.initialPower);
            Assert.True(level.towerDefense && level.noTrolley);
            Assert.Equal(third ? -10 : second ? -15 : 0, level.gloveTime);
            Assert.Equal(second, level.randomUpgrade);
            // The four rules go together: on in the third tier, off in the other two.
            Assert.Equal([third, third, third, third], new[] { level.noSelectedCard, level.noUpgradeCard, level.needSunCard, level.needRadish });
            Assert.Equal(third ? 3 : 2, level.round.Count);
            // Exactly ten waves in each round list no zombies of their own; waves that do list
            // some may come on top of these.
            Assert.All(level.round, round => Assert.Equal(10, round.wave.Count(wave => wave.zombie.Count == 0)));
            Assert.Equal(new[] { AwardType.TrophyBronze, AwardType.TrophySilver, AwardType.TrophyGold }[i], level.firstAwardType);
            Assert.Equal((WalletManager.CoinType.Diamond, 1, AwardType.Pocketbook, WalletManager.CoinType.GoldCoin, 5),
                (level.firstCoinType, level.firstCoinCount, level.secondAwardType, level.secondCoinType, level.secondCoinCount));
        }

        // Each pool starts with the plain zombie and keeps the tier below in its order.
        List<string>[] pools = [.. tiers.Select(level => level.zombieWeightList.ConvertAll(kind => kind.name))];
        Assert.All(pools, pool => Assert.Equal("Ordzom", pool[0]));
        // Filtering the larger pool by the smaller must give back the smaller list itself. A, B
        // inside A, C, B passes, while B, C, A fails on order and a missing A fails too.
        Assert.Equal(pools[0], pools[1].Where(pools[0].Contains));
        Assert.Equal(pools[1], pools[2].Where(pools[1].Contains));
    }

    [Fact]
    public void OnlyTheSeriesWithoutAnEventShowTheirTiersRuleOnAFirstPlay()
    {
        // A first play: a fresh profile, not whatever stages the test before it cleared.
        using var game = new HeadlessGame();
        foreach (string series in new[] { "DivideMerge", "PhalanxEnemy", "TwinRabbits", "EveryInchLandValuable", "JustStoneThrowAway" })
        {
            Assert.Empty(LevelGuides.Lines(series + "1"));
            Assert.Equal(["植物升级后将会变成随机植物。"], LevelGuides.Lines(series + "2"));
            Assert.Equal(["试试用榅桲炸掉萝卜。"], LevelGuides.Lines(series + "3"));
        }

        // In the two series with an event no tier has a line, not even the second and third, whose
        // rules the other series do announce.
        Assert.All(new[] { "Indestructible", "BurningRabbit" }.SelectMany(series => new[] { series + "1", series + "2", series + "3" }),
            stage => Assert.Empty(LevelGuides.Lines(stage)));
    }
}
