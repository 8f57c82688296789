namespace MoonGarden.Tests;

/// <summary>
/// Every stage and every mix of two paths that the upgrade panel allows, of every kind that has paths, on day 1's lawn in
/// the fight with no waves and no sun from the sky. Each does its job, releases its skill where it has one, does its job
/// again, and leaves nothing behind once it and its targets are gone. The kinds are grouped by what their job is.
/// </summary>
public sealed partial class PlantStageTests() : FightingLawnTest(seed: 7)
{
    private const int Row = 2, Column = 1;

    /// <summary>The base stage, then each path alone and each legal mix: two paths at most, the second at 1 once one is past 1.</summary>
    /// <remarks>A kind that climbs one path only (the mascot) has no mixes.</remarks>
    private static TheoryData<string, string> Mixes(params (string Kind, int Paths)[] kinds)
    {
        var data = new TheoryData<string, string>();
        foreach ((string kind, int paths) in kinds)
        {
            bool single = IllustratedPlantDataList.GetIllustratedPlantData(kind).singlePathUpgrade;
            for (int code = 0; code < (int)Math.Pow(4, paths); code++)
            {
                int[] levels = [.. Enumerable.Range(0, 3).Select(i => i < paths ? code / (int)Math.Pow(4, i) % 4 : 0)];
                int started = levels.Count(level => level > 0);
                bool legal = started <= (single ? 1 : 2) && (started < 2 || levels.Count(level => level >= 2) <= 1);
                if (legal)
                    data.Add(kind, string.Concat(levels));
            }
        }

        return data;
    }

    [Fact]
    public void EveryKindWithPathsIsInAGroupWithEachOfItsPaths()
    {
        TheoryData<string, string>[] groups = [Shooters(), Makers(), Walls(), Blasts(), Biters(), OneShots()];
        Dictionary<string, SortedSet<int>> covered = [];
        foreach ((string kind, string stage) in groups.SelectMany(group => group.Select(row => ((string)row[0], (string)row[1]))))
        {
            SortedSet<int> paths = covered.TryGetValue(kind, out var seen) ? seen : covered[kind] = [];
            paths.UnionWith(Enumerable.Range(1, 3).Where(path => stage[path - 1] != '0'));
        }

        Dictionary<string, SortedSet<int>> catalogue = IllustratedPlantDataList.list.Where(record => record.path > 0)
            .GroupBy(record => record.plantName!).ToDictionary(kind => kind.Key, kind => new SortedSet<int>(kind.Select(record => record.path)));
        Assert.Equal(catalogue.Keys.Order(), covered.Keys.Order());
        Assert.All(catalogue, kind => Assert.Equal(kind.Value, covered[kind.Key]));
    }

    [Fact]
    public void EveryStageWithASkillHasItsButtonsPicture()
    {
        TheoryData<string, string>[] groups = [Shooters(), Makers(), Walls(), Blasts(), Biters(), OneShots()];
        var missing = new SortedSet<string>();
        foreach ((string kind, string stage) in groups.SelectMany(group => group.Select(row => ((string)row[0], (string)row[1]))))
        {
            PlantBase plant = Plant(kind, stage);
            Game.Tick();
            string picture = $"Skill/{plant.PlantName}#{plant.GetAbilityShape()}";
            if (plant.PlantData.skillCooldown > 0 && !Assets.HasPicture(picture))
                missing.Add(picture);
            plant.Death();
            Game.Run(0.2f);
        }

        Assert.Empty(missing);
    }

    /// <summary>A plant of that stage in its cell; a kind that only ever belongs to another plant is added as that plant adds it.</summary>
    private static PlantBase Plant(string kind, string stage, int column = Column, int row = Row)
    {
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        var (path, level) = PlantManager.HighestPath(ability, except: 0);
        string code = level == 0 ? "00" : $"{path}{level}";
        Vector2 at = GameLevelList.GetPlantPosition(column, row);
        return kind is "WallNutMini" or "EdibleRadish"
            ? PlantManager.Instance.Add(kind, at, column, row, PlantType.Prop, ability, code)!
            : PlantManager.Instance.Planting(kind, at, column, row, kind == "Quincelet" ? PlantType.Prop : PlantType.Normal,
                ability, code, 0)!;
    }

    private static int Level(string stage, int path) => stage[path - 1] - '0';

    private static ZombieBase Zombie(float x, int row = Row) =>
        ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(x, GameLevelList.GetZombiePosition(row)), -1, row)!;

    private static float CellX(int column) => GameLevelList.GetPlantPosition(column, Row).X;

    /// <summary>Frees the skill from its button's wait and the attack clip, as the player's press would once the button is ready.</summary>
    private void ReleaseSkill(PlantBase plant, float ends = 8)
    {
        Game.RunUntil(() => !plant.IsAttack, 3);
        plant.ReleaseSkill();
        Assert.True(plant.IsSkill, "its skill did not start");
        Assert.True(Game.RunUntil(() => !plant.IsSkill, ends), "its skill never ended");
    }

    /// <summary>
    /// Lets the plant fall as if eaten, with whatever it throws as it dies, then takes every zombie and target off the lawn, and
    /// every plant that is still registered; after a while nothing that any of them made may be left: no plant, zombie, shot,
    /// effect, skill button, health label, revival entry, buff or lawn-wide sensor entry.
    /// </summary>
    private void LeavesNothingBehind(PlantBase plant)
    {
        if (plant.Exists())
            plant.HealthChange(-plant.Health, cover: false);
        Game.Run(3);
        for (int sweep = 0; sweep < 2; sweep++)
        {
            // What climbs out of the ground a moment later is swept up the second time.
            foreach (BiologyBase creature in Scenes.Top.Root.GetAll<BiologyBase>().Where(creature => creature is not PlantBase))
                creature.Node.Destroy();
            foreach (PlantBase registered in Registered())
                registered.Death();
            // A magic sun keeps a minute before it pays out on its own.
            Game.Run(sweep == 0 ? 4 : 61);
        }

        Assert.Empty(Scenes.Top.Root.GetAll<PlantBase>().Select(left => left.PlantName));
        Assert.Empty(Scenes.Top.Root.GetAll<BiologyBase>().Select(left => left.Node.Name));
        Assert.DoesNotContain(BulletManager.Instance.Node.GetAll<BulletBase>(), shot => shot.Node.Active && shot.IsInit);
        Assert.Empty(EffectManager.Instance.Node.Children.Where(child => !child.IsDoomed).Select(child => child.Name));
        Assert.DoesNotContain(SkillList.Instance.Node.Children, child => !child.IsDoomed);
        Assert.DoesNotContain(NumericBarList.Instance.Node.Children, child => !child.IsDoomed);
        Assert.Empty(FlowersOtherSideManager.Instance.Chompers);
        Assert.Empty(GameManager.Instance.GetBuffNameList());
        Assert.Empty(GlobalPlant.Instance.GetPlantList());
        Assert.Empty(GlobalZombie.Instance.GetAllTargets());
    }

    private static List<PlantBase> Registered()
    {
        PlantingManager lawn = PlantingManager.Instance;
        return [.. from x in Enumerable.Range(0, lawn.CountX) from y in Enumerable.Range(0, lawn.CountY)
            from plant in lawn.GetPlants(x, y) where plant.Exists() select plant];
    }

    /// <summary>Stands still in a row and counts the blows it takes.</summary>
    private sealed class Tally : BiologyBase
    {
        public int Blows { get; private set; }

        public static Tally Stand(float x, int row = Row)
        {
            Node node = Scenes.Top.Root.Child("Tally");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var target = node.Add(new Tally());
            (target._gridY, target._health) = (row, 1_000_000);
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        public override bool Hit(DamageData damageData)
        {
            Blows++;
            return true;
        }
    }
}
