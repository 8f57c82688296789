namespace MoonGarden.Tests;

/// <summary>Every stage and every mix of two paths that the upgrade panel allows, each alone against a still target.</summary>
public sealed class PlantStageTests : IDisposable
{
    private const int Row = 2, Column = 1;

    private readonly HeadlessGame _game = new();

    public PlantStageTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string> Fighters() => Mixes(("SnowShooter", 3), ("PuffShroom", 2), ("StarfruitGod", 1));

    [Theory]
    [MemberData(nameof(Fighters))]
    public void ItHitsReleasesItsSkillHitsAgainAndLeavesNothingBehind(string kind, string stage)
    {
        Vector2 feet = GameLevelList.GetPlantPosition(Column, Row);
        var target = Tally.Stand(feet.X + 2, Row);
        PlantBase plant = Plant(kind, stage);

        Assert.True(_game.RunUntil(() => target.Blows > 0, 8), "it never hit");
        if (plant.PlantData.skillCooldown > 0)
        {
            // What the skill deals is held by each kind's own tests; here it must end and hand back the attack cycle.
            _game.RunUntil(() => !plant.IsAttack, 2);
            plant.ReleaseSkill();
            Assert.True(plant.IsSkill);
            Assert.True(_game.RunUntil(() => !plant.IsSkill, 8), "its skill never ended");
        }

        int afterSkill = target.Blows;
        _game.Run(6);
        Assert.True(target.Blows > afterSkill, "it stopped");

        // A plant that fires unbidden keeps shots in the air while it stands, so it goes too.
        target.Node.Destroy();
        plant.Death();
        _game.Run(12);
        Assert.DoesNotContain(BulletManager.Instance.Node.GetAll<BulletBase>(), shot => shot.Node.Active && shot.IsInit);
        Assert.Empty(Scenes.Top.Root.GetAll<SporeStar>());
        Assert.Empty(Scenes.Top.Root.GetAll<MagicCircleGround>());
        Assert.Empty(Scenes.Top.Root.GetAll<SuperStar>());
    }

    /// <summary>The base stage, then each path alone and each legal mix: two paths at most, the second at 1 once one is past 1.</summary>
    private static TheoryData<string, string> Mixes(params (string Kind, int Paths)[] kinds)
    {
        var data = new TheoryData<string, string>();
        foreach ((string kind, int paths) in kinds)
        {
            for (int code = 0; code < (int)Math.Pow(4, paths); code++)
            {
                int[] levels = [.. Enumerable.Range(0, 3).Select(i => i < paths ? code / (int)Math.Pow(4, i) % 4 : 0)];
                int started = levels.Count(level => level > 0);
                bool legal = started <= 2 && (started < 2 || levels.Count(level => level >= 2) <= 1);
                if (legal)
                    data.Add(kind, string.Concat(levels));
            }
        }

        return data;
    }

    private static PlantBase Plant(string kind, string stage)
    {
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        var (path, level) = PlantManager.HighestPath(ability, except: 0);
        string code = level == 0 ? "00" : $"{path}{level}";
        return PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(Column, Row), Column, Row, PlantType.Normal,
            ability, code, 0)!;
    }

    /// <summary>Stands still in a row and counts the blows it takes.</summary>
    private sealed class Tally : BiologyBase
    {
        public int Blows { get; private set; }

        public static Tally Stand(float x, int row)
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
