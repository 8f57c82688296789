/*
 * Holds the plant and zombie catalogues to the rules that their lookups and sums depend on, such
 * as whole upgrade paths, names that resolve and texts that are filled in together. The static
 * using brings in the plant catalogue, so bare names like list and GetUpgradePath belong to it.
 * The tests read static data and need no game; only the random draws need a seed. Several expected
 * counts and name lists are exact and must change along with the data.
 */
using static MoonGarden.Game.IllustratedPlantDataList;

namespace MoonGarden.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void EveryPlantIsItsBaseRecordAndWholePaths()
    {
        // Path 0 marks a base record. The other 122 - 20 = 102 records are upgrade stages, which
        // at three to a path makes 34 paths.
        var kinds = list.Where(record => record.path == 0).ToList();
        Assert.Equal((122, 20, 12), (list.Count, kinds.Count, GetFirstLevelPlants().Count));
        // Rebuilds the list from its parts, so each base record must be followed directly by its
        // own stages, path by path.
        Assert.Equal(list, kinds.SelectMany(kind => GetUpgradePath(kind.plantName).SelectMany(path => path).Prepend(kind)));
        Assert.All(kinds.SelectMany(kind => GetUpgradePath(kind.plantName)).Where(path => path.Count > 0),
            path => Assert.Equal([1, 2, 3], path.Select(stage => stage.pathLevel)));
        // Cooldowns and the single-path flag belong to the base record; a stage leaves them at
        // their defaults.
        Assert.All(list.Except(kinds),
            stage => Assert.Equal((0f, 0f, false), (stage.cooldown, stage.cooldownInit, stage.singlePathUpgrade)));
        Assert.Distinct(GetFirstLevelPlants().Select(kind => kind.coordinate));
    }

    [Fact]
    public void PlantsAreFoundByExactNameAndStage()
    {
        Assert.Equal("支离破碎", GetIllustratedPlantData("PeaShooter", "21").plantNickName);
        Assert.Equal(GetIllustratedPlantData("PeaShooter"), GetIllustratedPlantData("PeaShooter", "00"));
        // A miss returns a record whose Exists is false, and does not throw. Names are
        // case-sensitive.
        Assert.False(GetIllustratedPlantData("PeaShooter", "40").Exists);
        Assert.False(GetIllustratedPlantData("peashooter").Exists);
        Assert.Equal([3, 0, 0], GetUpgradePath("GiftBox").Select(path => path.Count));
        Assert.Equal(["Rampage", "Strengthen", "Escalate", "Restore"], GetPropList());
        Assert.Equal(["Quincelet", "PuffShroom", "SunShroom"],
            GetPlantNamesPathLevel(1, 1, 2, 1).Except(GetPlantNamesPathLevel(1, 1, 3, 1)));
    }

    /// <summary>
    /// The three numbers are the stages reached on each path. GiftBox has stages on its first path
    /// only, so the 1s on the others must be passed over, and an unknown plant adds up to 0.
    /// </summary>
    [Theory]
    [InlineData("PeaShooter", 3, 0, 0, 500, 1300)]
    [InlineData("WallNut", 2, 3, 0, 9500, 1115)]
    [InlineData("GiftBox", 3, 1, 1, 300, 700)]
    [InlineData("Nobody", 1, 0, 0, 0, 0)]
    public void HealthAndSunAddUpEveryStageReached(string plant, int first, int second, int third, int health, int sun)
    {
        List<int> ability = [first, second, third];
        Assert.Equal((health, sun), (GetPlantHealth(plant, ability), GetTotalSun(plant, ability)));
    }

    /// <summary>
    /// The first row has a shift; the others expect the neutral value of their kind, 0 for a
    /// position and 1 for a scale.
    /// </summary>
    [Theory]
    [InlineData("PeaShooter", FigureType.Planting, FigureTransformType.Position, 0, -0.1f)]
    [InlineData("PeaShooter", FigureType.Card, FigureTransformType.Scale, 1, 1)]
    [InlineData("PeaShooter", FigureType.Illustrated, FigureTransformType.Position, 0, 0)]
    [InlineData("WallNut", FigureType.Card, FigureTransformType.Position, 0, 0)]
    public void AFigureIsNudgedOnlyWhereAnOffsetWasSet(string creature, FigureType place, FigureTransformType part, float x, float y) =>
        Assert.Equal(new Vector2(x, y), FigureOffsetData.GetData(creature, place, part));

    /// <summary>
    /// The digits are the three path levels in rising order, whichever path they belong to. One
    /// path has the level asked for, and at most one other has a single stage: level 3 gives 0, 0,
    /// 3 or 0, 1, 3.
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(1, "001 011")]
    [InlineData(3, "003 013")]
    public void ARandomPlantIsChoosableAndHasOneMainPath(int level, string sortedAbilities)
    {
        // The fixed seed makes the draws repeatable. There must be enough of them to show each
        // plant and each pattern at least once, since the sets below are compared whole.
        Rng.Seed(level);
        var draws = Enumerable.Range(0, 500).Select(_ => GetRandomPlantByLevel(level)).ToList();

        Assert.Equal(GetFirstLevelPlantNames().Except(["GiftBox"]).ToHashSet(), draws.Select(draw => draw.plantName).ToHashSet());
        Assert.Equal(sortedAbilities.Split(' '), draws.Select(draw => string.Concat(draw.ability.Order())).Distinct().Order());
        // A level must not exceed the number of stages on its path, or the draw would name a stage
        // that does not exist.
        Assert.All(draws, draw =>
            Assert.All(GetUpgradePath(draw.plantName).Zip(draw.ability), path => Assert.True(path.Second <= path.First.Count)));
    }

    [Fact]
    public void EveryZombieTurnsIntoACostlierKindOfTheCatalogue()
    {
        var zombies = IllustratedZombieDataList.list;
        Assert.Equal((31, 3), (zombies.Count, zombies.Count(zombie => zombie.isBoss)));
        foreach (var zombie in zombies)
        {
            // A zombie either has no rampage form or turns into its own name with Red added.
            Assert.Contains(zombie.rampage, new[] { "", zombie.zombieName + "Red" });
            // Power must rise strictly with each turn, so no chain of turns can lead back to its
            // start.
            Assert.All(new[] { zombie.rampage, zombie.strengthen }.Where(name => name != ""),
                name => Assert.True(IllustratedZombieDataList.GetIllustratedZombieData(name).power > zombie.power));
        }
        Assert.False(IllustratedZombieDataList.GetIllustratedZombieData("ordzom").Exists);
    }

    [Fact]
    public void EveryAlmanacEntryWithTextsIsSignedAndOnlyTheKindsWithTraitsShowThem()
    {
        var zombies = IllustratedZombieDataList.list;
        Assert.All(zombies, zombie => Assert.Equal((true, true, GameApp.Title),
            (zombie.description != "", zombie.introduction != "", zombie.signature)));
        // The names are in catalogue order, so a zombie given traits has to be added here at its
        // place in the list.
        Assert.Equal(
            ["PeazomGreen", "PeazomYellow", "PeazomRed", "WallNutzomRed", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed",
                "Ghost", "GhostEvil"],
            zombies.Where(zombie => zombie.characteristics != "").Select(zombie => zombie.zombieName));

        // A plant's entry is signed when it has anything to say, and blank, signature and all, when it has nothing.
        Assert.All(list, plant => Assert.Equal(plant.description != "" ? GameApp.Title : "", plant.signature));
        // The description decides: a plant without one must leave its other texts blank too.
        Assert.All(list.Where(plant => plant.description == ""), plant => Assert.Equal(("", "", "", "", ""),
            (plant.damage, plant.output, plant.skill, plant.characteristics, plant.introduction)));
        // Distinct is needed because the stages of a plant repeat its name.
        Assert.Equal(["WallNutMini", "Brain", "Rampage", "Strengthen", "Escalate", "Restore", "Moonrabbit", "EdibleRadish"],
            list.Where(plant => plant.description == "").Select(plant => plant.plantName).Distinct());
        Assert.Equal("死亡后爆炸。", GetIllustratedPlantData("CherryBomb", "21").characteristics);
        Assert.Equal("在目标所在位置落下20枚冰锥，冷却30秒。", GetIllustratedPlantData("SnowShooter", "22").skill);
    }
}
