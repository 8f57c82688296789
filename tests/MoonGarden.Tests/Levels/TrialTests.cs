/*
 * Compares the plant trial levels with tables of expected values: tier settings, upgrade stages,
 * cards, dealing weights and starting plants. Each theory loads its level by key through
 * GameLevelList.GetLevelFromIndividualFile and reads the result directly, with no scene opened and
 * no battle run. A key is a plant's name followed by its tier, as in PeaShooter3. The tests only
 * read what they load, except for the one on fresh weights, which empties a loaded level to see
 * whether the next load is affected.
 */
namespace MoonGarden.Tests;

/// <summary>The plant trials as a player meets them: the cards, sun, upgrades, plants and zombies of each tier.</summary>
public sealed class TrialTests
{
    /// <summary>
    /// Each tier: its map, starting sun, budget, pool size, waves, the plants standing at the start, and how the cards come
    /// (the cabinet, the belt every so many seconds, or the sky).
    /// </summary>
    public static TheoryData<string, string, int, int, int, int, int, string> Tiers => new()
    {
        { "PeaShooter1", "GrassDay", 100, 10, 2, 10, 1, "chooser" },
        { "PeaShooter3", "GrassDay", 100, 12, 6, 30, 5, "chooser" },
        { "SunFlower2", "GrassDay", 100, 11, 4, 20, 3, "chooser" },
        { "SunFlower3", "GrassDay", 100, 12, 7, 30, 5, "chooser" },
        { "CherryBomb1", "GrassDayConveyor", 0, 20, 4, 10, 0, "belt 8" },
        { "CherryBomb2", "GrassDayConveyor", 0, 30, 8, 20, 0, "belt 6.5" },
        { "CherryBomb3", "GrassDayConveyor", 0, 40, 10, 30, 0, "belt 6" },
        { "WallNut1", "GrassDay", 650, 10, 3, 10, 1, "chooser" },
        { "WallNut2", "GrassDay", 5500, 11, 6, 20, 3, "chooser" },
        { "WallNut3", "GrassDay", 10000, 12, 11, 30, 1, "chooser" },
        { "PotatoMine1", "GrassDayConveyor", 0, 10, 2, 10, 0, "belt 4" },
        { "PotatoMine3", "GrassDayConveyor", 0, 10, 11, 30, 0, "belt 6" },
        { "SnowShooter2", "GrassDay", 100, 11, 7, 20, 1, "chooser" },
        { "Chomper3", "GrassDay", 100, 12, 11, 30, 2, "chooser" },
        { "GiftBox1", "GrassDay", 0, 10, 7, 10, 0, "rain 10" },
        { "GiftBox3", "GrassDay", 0, 20, 22, 30, 0, "rain 20" },
        { "StarfruitGod1", "GrassDusk", 100, 10, 4, 10, 1, "chooser" },
        { "StarfruitGod3", "GrassDusk", 100, 12, 14, 40, 1, "chooser" },
    };

    /// <summary>
    /// Checks one row of Tiers field by field: PeaShooter1 must have 2 entries in its zombie weight
    /// list and 10 waves summed over its rounds, however the waves are divided among them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tiers))]
    public void EachTierStartsAsItShould(string key, string map, int sun, int power, int kinds, int waves, int standing, string cards)
    {
        GameLevel level = GameLevelList.GetLevelFromIndividualFile(key);

        Assert.Equal(map, level.map.name);
        Assert.Equal(sun, level.sun);
        Assert.Equal(power, level.initialPower);
        Assert.Equal(kinds, level.zombieWeightList.Count);
        Assert.Equal(waves, level.round.Sum(round => round.wave.Count));
        // No wave may name zombies of its own, which leaves the budget and the weight list checked
        // above to describe what comes.
        Assert.All(level.round.SelectMany(round => round.wave), wave => Assert.Empty(wave.zombie));
        // A level without starting plants may have no list at all, so null counts as 0.
        Assert.Equal(standing, level.prePlantingList?.Count ?? 0);

        // "belt 6.5" splits into the kind "belt" and the number "6.5". "chooser" gives a single
        // part, so how[1] may be read only in the belt and rain branches.
        string[] how = cards.Split(' ');
        // Belt and rain tiers share these three flags: cards that come by themselves go with no
        // cabinet, no sun and no upgrades. The two flags after them tell the belt from the sky.
        Assert.Equal(how[0] != "chooser", level.noSelectedCard);
        Assert.Equal(how[0] != "chooser", level.noSun);
        Assert.Equal(how[0] != "chooser", level.noUpgrade);
        Assert.Equal(how[0] == "belt", level.conveyor);
        Assert.Equal(how[0] == "rain", level.seedRain);
        if (how[0] == "belt")
        {
            // The invariant culture makes "6.5" read the same on a machine whose decimal sign is a
            // comma. The intervals in the table are whole or half numbers, which a float holds
            // exactly, so plain equality works.
            Assert.Equal(float.Parse(how[1], System.Globalization.CultureInfo.InvariantCulture), level.conveyorInterval);
            Assert.Equal(3, level.waveCooldownTime);
        }
        else
        {
            Assert.Equal(0, level.waveCooldownTime);
        }

        if (how[0] == "rain")
        {
            Assert.Equal(float.Parse(how[1], System.Globalization.CultureInfo.InvariantCulture), level.seedRainCooldown);
            Assert.Equal(-10, level.giftSunProbability);
            Assert.Equal(-10, level.gloveTime);
        }
    }

    /// <summary>Stage keys that a tier's upgrade panel must offer, or must refuse.</summary>
    [Theory]
    [InlineData("PeaShooter1", "PeaShooter31", true)]
    [InlineData("PeaShooter1", "PeaShooter12", false)]
    [InlineData("PeaShooter2", "PeaShooter22", true)]
    [InlineData("PeaShooter2", "PeaShooter13", false)]
    [InlineData("PeaShooter3", "SunFlower11", false)]
    [InlineData("SnowShooter3", "SnowShooter33", true)]
    [InlineData("SnowShooter3", "SunFlower11", false)]
    [InlineData("Chomper2", "WallNut12", true)]
    [InlineData("Chomper3", "WallNut21", false)]
    [InlineData("StarfruitGod1", "SunFlower11", false)]
    [InlineData("StarfruitGod2", "SunFlower31", true)]
    [InlineData("StarfruitGod2", "SunFlower12", false)]
    [InlineData("StarfruitGod3", "SunFlower22", true)]
    [InlineData("StarfruitGod3", "WallNut11", false)]
    [InlineData("WallNut1", "WallNut31", true)]
    [InlineData("WallNut1", "WallNut32", false)]
    public void TheUpgradePanelOffersOnlyTheTiersStages(string key, string stage, bool offered) =>
        Assert.Equal(offered, GameLevelList.GetLevelFromIndividualFile(key).AllowsUpgradeStage(stage));

    /// <summary>
    /// Each row lists the cards a tier allows, and the seven plants below are tried one by one, so
    /// a card wrongly let in fails as surely as one left out. For SunFlower1, SunFlower must be
    /// accepted and the other six refused.
    /// </summary>
    [Theory]
    [InlineData("PeaShooter1", "PeaShooter,SunFlower")]
    [InlineData("SunFlower1", "SunFlower")]
    [InlineData("WallNut2", "WallNut")]
    [InlineData("SnowShooter1", "SunFlower,SnowShooter")]
    [InlineData("Chomper1", "SunFlower,Chomper,WallNut")]
    [InlineData("StarfruitGod2", "StarfruitGod,SunFlower,WallNut")]
    public void TheCabinetOffersTheTrialsCardsAndHasItsPlantChosenAlready(string key, string cards)
    {
        GameLevel level = GameLevelList.GetLevelFromIndividualFile(key);
        string[] allowed = cards.Split(',');
        foreach (string plant in new[] { "PeaShooter", "SunFlower", "CherryBomb", "WallNut", "SnowShooter", "Chomper", "StarfruitGod" })
            Assert.Equal(allowed.Contains(plant), level.AllowsCard(plant));
        // The list must hold exactly one entry, the level's own pureName, whatever other cards the
        // cabinet offers.
        Assert.Equal([level.pureName], level.preSelectedPlantList);
    }

    /// <summary>The belt and the sky use up their own copies of the weights: a second battle deals the same cards.</summary>
    [Theory]
    [InlineData("CherryBomb3", 12)]
    [InlineData("PotatoMine2", 8)]
    [InlineData("PotatoMine3", 13)]
    [InlineData("GiftBox2", 1)]
    public void EachBattleDealsFromFreshWeights(string key, int cards)
    {
        GameLevel first = GameLevelList.GetLevelFromIndividualFile(key);
        // A level deals from one of two lists, and its conveyor flag tells which; the second load
        // below is read in the same way.
        List<ConveyorWeight> weights = first.conveyor ? first.conveyorPlantWeights : first.seedRainPlantWeights;
        Assert.Equal(cards, weights.Sum(weight => weight.weight));
        // Setting the weights to 0 stands for a battle that has dealt every card. If both loads
        // shared these objects, the second sum for CherryBomb3 would be 0 instead of 12.
        foreach (ConveyorWeight weight in weights)
            weight.weight = 0;

        GameLevel second = GameLevelList.GetLevelFromIndividualFile(key);
        Assert.Equal(cards, (second.conveyor ? second.conveyorPlantWeights : second.seedRainPlantWeights).Sum(weight => weight.weight));
    }

    /// <summary>The plants standing at the start: kind, cell and stage, in the order they are planted.</summary>
    [Theory]
    [InlineData("SunFlower3", "SunFlower 0,2 00|SunFlower 1,2 32|SunFlower 1,3 31|SunFlower 1,1 31|SunFlower 2,2 00")]
    [InlineData("WallNut2", "WallNut 6,1 31|WallNut 6,3 31|WallNut 6,2 31")]
    [InlineData("WallNut3", "WallNut 6,2 13")]
    [InlineData("Chomper2", "Chomper 5,1 00|Chomper 5,3 00")]
    [InlineData("StarfruitGod2", "StarfruitGod 2,2 12")]
    [InlineData("PeaShooter2", "PeaShooter 2,1 00|PeaShooter 2,3 00")]
    public void TheStartingPlantsStandWhereTheyShould(string key, string plants)
    {
        List<PrePlanting> standing = GameLevelList.GetLevelFromIndividualFile(key).prePlantingList;
        // Joining everything into one string compares kind, cell, stage, number and order at once.
        // A WallNut at column 6, row 1 in stage 31 becomes "WallNut 6,1 31", and swapping two
        // plants would fail.
        Assert.Equal(plants, string.Join('|', standing.Select(p => $"{p.plantName} {p.gridX},{p.gridY} {p.abilityShape}")));
        // The second digit of the stage code must equal the highest of the plant's ability levels:
        // "32" gives '2' - '0' = 2. For "00" the highest must be 0.
        Assert.All(standing, p => Assert.Equal(p.abilityShape == "00" ? 0 : p.abilityShape[1] - '0', p.ability.Max()));
    }
}
