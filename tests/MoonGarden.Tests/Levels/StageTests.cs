/*
 * Holds every stage record to the rules the game relies on, so that a mistake in the data shows
 * here and not in play. Most tests hand a check to AllStages, which loads the record of each stage
 * key and runs the check on it; the others compare the set of stages as a whole with the level
 * classes and the tiles of the modes. ListedZombies, StagesOf and Changeables flatten a record
 * into plain sequences, which are then compared with the catalogues or with each other.
 */
using System.Collections;
using System.Text.Json;

namespace MoonGarden.Tests;

/// <summary>What must hold for the record of every stage.</summary>
public sealed class StageTests
{
    [Fact]
    public void TheModesAndTheLevelClassesNameTheSameStages()
    {
        // Level classes are found by their public GetLevelData method, so a new one is picked up
        // without being listed here. Both sides are sorted, so only a missing, extra or repeated
        // name fails.
        var classes = typeof(GameLevel).Assembly.GetTypes().Where(type => type.GetMethod("GetLevelData") is not null).ToList();
        Assert.Equal(GameLevelList.StageKeys.Order(), classes.Select(type => type.Name).Order());
        Assert.All(classes, type =>
        {
            // Invoked without an instance or arguments, so the method has to be static and take no
            // parameters.
            var level = (GameLevel)type.GetMethod("GetLevelData")!.Invoke(null, null)!;
            Assert.Equal(type.Name, level.name);
            Assert.Equal(type.Name, GameLevelList.GetLevelFromIndividualFile(type.Name).name);
        });
    }

    [Fact]
    public void EachRecordMatchesItsTile() => AllStages(level =>
    {
        // Exactly one tile of the mode may claim the stage; none or two both fail.
        Level tile = Assert.Single(ModelList.GetModelByLevel(level.pureName).level, tile => tile.StageKeys.Contains(level.name));
        Assert.Equal(tile.name, level.pureName);
        Assert.Contains(tile.title, level.title);
        Assert.Contains(level.map, MapList.list);
    });

    [Fact]
    public void EveryStageOpensInTheEndAndEveryTipNamesItsCondition()
    {
        var tiles = ModelList.list.SelectMany(model => model.level).ToList();
        // An empty condition means there is none, so the empty name counts as cleared from the
        // start.
        HashSet<string> cleared = [""];
        // Plays through the unlocking in passes: a tile opens once both its conditions are
        // cleared, and its stages then count as cleared for the next pass. The loop ends when a
        // pass adds nothing, so stages that wait on each other in a circle are left over and
        // reported below.
        for (int before = 0; before < cleared.Count;)
        {
            before = cleared.Count;
            var open = tiles.FindAll(tile => cleared.Contains(tile.showCondition) && cleared.Contains(tile.unlockCondition));
            cleared.UnionWith(open.SelectMany(tile => tile.StageKeys));
        }

        Assert.Empty(GameLevelList.StageKeys.Except(cleared));
        Assert.All(tiles.Where(tile => tile.unlockCondition != ""), tile =>
            Assert.Contains(GameLevelList.GetLevelFromIndividualFile(tile.unlockCondition).title + "”", tile.conditionTip));
    }

    [Fact]
    public void EveryZombieIsInTheCatalogue() => AllStages(level =>
    {
        var pool = level.zombieWeightList.ConvertAll(kind => kind.name);
        Assert.Distinct(pool);
        // Pool zombies are bought with power, so being in the catalogue is not enough: each needs
        // a price above zero.
        Assert.All(pool, name => Assert.True(IllustratedZombieDataList.GetIllustratedZombieData(name).power > 0, name));

        string[] named =
        [
            .. ListedZombies(level).Select(zombie => zombie.name),
            .. level.jarArrangeList.Where(jar => jar.jarThing == JarThing.Zombie).Select(jar => jar.biologyName),
            .. level.bringOwnCardList.Where(card => card.cardType == CardType.Zombie).Select(card => card.biologyName),
        ];
        Assert.Empty(named.Except(IllustratedZombieDataList.GetZombieNameList()));
    });

    [Fact]
    public void EveryPlantAndUpgradeIsInTheCatalogue() => AllStages(level =>
    {
        // Random plants are left out because their own names are not used; the candidates in
        // preRandomPlantingList are checked instead.
        var standing = level.prePlantingList.FindAll(plant => !plant.randomPlant);
        var dealt = level.conveyorPlantWeights.Concat(level.seedRainPlantWeights);
        var jarred = level.jarArrangeList.FindAll(jar => jar.jarThing == JarThing.Plant);
        string[] plants =
        [
            .. level.preSelectedPlantList, .. level.cardOptionalPlantList ?? [],
            .. level.plantCountList.Keys, .. level.plantCooldownList.Keys,
            .. level.bringOwnCardList.Where(card => card.cardType == CardType.Plant).Select(card => card.biologyName),
            .. level.firstAwardType is AwardType.Card or AwardType.Quincelet ? [level.firstPlantName] : Array.Empty<string>(),
        ];
        // A catalogue entry is a plant's name followed by two digits. Bare plant names are looked
        // up in their basic form, 00.
        string[] stages =
        [
            .. plants.Select(plant => plant + "00"),
            .. level.upgradeOptionalPlantList ?? [],
            .. standing.SelectMany(plant => StagesOf(plant.plantName, plant.ability)),
            .. standing.Select(plant => plant.plantName + plant.abilityShape),
            .. jarred.SelectMany(jar => StagesOf(jar.biologyName, jar.ability ?? [0, 0, 0])),
            .. level.preRandomPlantingList.SelectMany(plant => StagesOf(plant.plantName, plant.ability)),
            .. dealt.SelectMany(card => StagesOf(card.plantName, card.ability)),
        ];
        Assert.Empty(stages.Except(IllustratedPlantDataList.GetAllPlantNamesAndLevels()));
    });

    [Fact]
    public void EverySwitchComesWithWhatItNeeds() => AllStages(level =>
    {
        // Holds both ways: with the switch on, the interval and the list must both be there, and
        // with it off, at least one of them must be missing.
        Assert.Equal(level.conveyor, level is { conveyorInterval: > 0, conveyorPlantWeights.Count: > 0 });
        Assert.Equal(level.seedRain, level is { seedRainCooldown: > 0, seedRainPlantWeights.Count: > 0 });
        Assert.Equal(level.towerDefense, level.towerDefensePathList.Count > 0);
        Assert.Equal(level.initialPower > 0, level.zombieWeightList.Count > 0);
        Assert.Equal(level.prePlantingList.Any(plant => plant.randomPlant), level.preRandomPlantingList.Count > 0);
        Assert.All(level.preSelectedPlantList, plant => Assert.True(level.AllowsCard(plant)));

        // What has to be beaten depends on the kind of play: a zombie jar to smash, a zombie card
        // to play, or rounds that bring zombies either bought with power or listed by name.
        bool canBeWon = GameLevelList.GetGameplayType(level.name) switch
        {
            GameplayType.Jar => level.jarArrangeList.Any(jar => jar.jarThing == JarThing.Zombie),
            GameplayType.Zombie => level.bringOwnCardList.Any(card => card.cardType == CardType.Zombie),
            _ => level.round.Count > 0 && (level.initialPower > 0 || ListedZombies(level).Any()),
        };
        Assert.True(canBeWon || level.name == "UnlockTianwaiVisitor");
    });

    [Fact]
    public void PlantsAndJarsStandOnCellsOfTheirOwn() => AllStages(level =>
    {
        // Plants, jars and blocked cells go into one list, so a jar on a blocked cell is caught as
        // well as two plants on one cell.
        List<(int Column, int Row)> cells =
        [
            .. level.prePlantingList.Select(plant => (plant.gridX, plant.gridY)),
            .. level.jarArrangeList.Select(jar => (jar.gridX, jar.gridY)),
            .. level.towerDefenseProhibit.Select(cell => (cell[0], cell[1])),
        ];
        Assert.Distinct(cells);
        Assert.All(cells, cell => AssertOnLawn(level, cell.Column, cell.Row));
    });

    [Fact]
    public void PathsLeadStepByStepFromTheRightEdgeToABlockedCell() => AllStages(level =>
    {
        var blocked = level.towerDefenseProhibit.ConvertAll(cell => (cell[0], cell[1]));
        Assert.Distinct(level.towerDefensePathList.Select(path => JsonSerializer.Serialize(path)));
        foreach (var points in level.towerDefensePathList)
        {
            var path = points.ConvertAll(point => (Column: point[0], Row: point[1]));
            Assert.Equal(level.map.Columns - 1, path[0].Column);
            // The first blocked cell must be the last of the path. An earlier one gives a smaller
            // index, and a path that never meets one gives -1.
            Assert.Equal(path.Count - 1, path.FindIndex(blocked.Contains));
            Assert.Distinct(path);
            Assert.All(path, cell => AssertOnLawn(level, cell.Column, cell.Row));
            // Column and row distance together must be 1, which rules out diagonal steps, jumps
            // and standing still.
            Assert.All(path.Zip(path.Skip(1), (a, b) => Math.Abs(a.Column - b.Column) + Math.Abs(a.Row - b.Row)),
                step => Assert.Equal(1, step));
        }
    });

    [Fact]
    public void TwoRecordsOfAStageAreEqualYetShareNothingThatCanChange() => AllStages(first =>
    {
        GameLevel second = GameLevelList.GetLevelFromIndividualFile(first.name);
        Assert.Equal(JsonSerializer.Serialize(first), JsonSerializer.Serialize(second));
        // Compares by reference, so an object reachable from both records, or twice within one,
        // appears twice and fails. Were one shared, a battle that changes its level would change
        // the next one too.
        Assert.Distinct(Changeables(first).Concat(Changeables(second)), ReferenceEqualityComparer.Instance);
    });

    /// <summary>
    /// Assert.All goes on after a failure and reports each failing stage, so one run shows them
    /// together.
    /// </summary>
    private static void AllStages(Action<GameLevel> check) =>
        Assert.All(GameLevelList.StageKeys, key => check(GameLevelList.GetLevelFromIndividualFile(key)));

    private static void AssertOnLawn(GameLevel level, int column, int row)
    {
        Assert.InRange(column, 0, level.map.Columns - 1);
        Assert.InRange(row, 0, level.map.Rows - 1);
    }

    private static IEnumerable<Zombie> ListedZombies(GameLevel level) =>
        level.round.SelectMany(round => round.wave).SelectMany(wave => wave.zombie);

    /// <summary>
    /// Takes one level for each of the three upgrade paths and names each path's stage separately.
    /// For [0, 0, 2] that is the plant with 00, 00 and 32: path 3 at level 2.
    /// </summary>
    private static IEnumerable<string> StagesOf(string plant, List<int> ability)
    {
        Assert.Equal(3, ability.Count);
        return ability.Select((level, path) => level == 0 ? $"{plant}00" : $"{plant}{path + 1}{level}");
    }

    /// <summary>Every list and object within a value, however deep.</summary>
    private static IEnumerable<object> Changeables(object? value)
    {
        // These values may be shared between records, so the search stops at them. Strings must be
        // caught here, or they would be walked as sequences of characters below.
        if (value is null or string or Map or Enum || value.GetType().IsPrimitive)
            return [];

        // A collection is searched through its items, anything else through its public properties.
        // Structs such as a dictionary's pairs are boxed anew each time, so they never count as
        // shared. A record that referred back to itself would make this recursion endless.
        var inner = value is IEnumerable items
            ? items.Cast<object>()
            : value.GetType().GetProperties().Select(property => property.GetValue(value));
        return inner.SelectMany(Changeables).Append(value);
    }
}
