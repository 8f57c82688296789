namespace MoonGarden.Tests;

/// <summary>A pea shooter on a real lawn, shooting real peas at a still target in its row.</summary>
public sealed class PeaShooterTests() : StageSceneTest
{
    /// <param name="buff">A battle buff that is on; the sunflowers' own one leaves shooters alone.</param>
    /// <param name="period">The 1 s cooldown, counted faster under a speed buff, and the 0.666 s clip.</param>
    [Theory]
    [InlineData(1, 2, "", 1.666)]
    [InlineData(0, 4, "", 1.666)]
    [InlineData(1, 2, "ProduceSpeed", 1.666)]
    [InlineData(1, 2, "AttackSpeed", 1 / 1.35 + 0.666)]
    public void ItHitsForTwentyEveryPeriod(int column, int row, string buff, double period)
    {
        if (buff != "")
            GameManager.Instance.BuffAdd(buff, buffSource: 1);
        var target = Target.Make(GameLevelList.GetZombiePosition(6, row), row);
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal,
            [0, 0, 0], "00", 0);
        Game.Run(12);

        Assert.True(target.Hits.Count >= 6, $"{target.Hits.Count} hits");
        Assert.All(target.Hits, hit => Assert.Equal(20, hit.Damage));
        List<double> periods = [.. target.Hits.Zip(target.Hits.Skip(1), (a, b) => b.At - a.At)];
        Assert.All(periods, between => Assert.InRange(between, period - 0.02, period + 0.04));
    }

    [Fact]
    public void ItHoldsItsFireWithNothingInItsRow()
    {
        var elsewhere = Target.Make(GameLevelList.GetZombiePosition(6, 3), 3);
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(1, 1), 1, 1, PlantType.Normal, [0, 0, 0], "00", 0);
        Game.Run(5);
        Assert.Empty(elsewhere.Hits);
    }

    private const int Row = 2;
    /// <summary>The splash of a shattering pea reaches a unit from where it struck, the front of the zombie.</summary>
    [Fact]
    public void TheSplashSpreadsFromThePointThePeaStruck()
    {
        float x = GameLevelList.GetZombiePosition(6, Row).X;
        Vector2 At(float dx) => new(x + dx, GameLevelList.GetZombiePosition(Row));
        var struck = Target.Make(At(0), Row);
        var close = Target.Make(At(0.7f), Row);
        var behind = Target.Make(At(1.1f), Row);
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(1, Row), 1, Row, PlantType.Normal, [0, 1, 0], "21", 0);
        Assert.True(Game.RunUntil(() => struck.Hits.Count > 0, 4));
        Game.Run(0.1f);

        Assert.Equal([20], struck.Hits.Select(hit => hit.Damage));
        Assert.Equal([15], close.Hits.Select(hit => hit.Damage));
        Assert.Empty(behind.Hits);
    }


    private PeaShooter LearnedShooter(int level)
    {
        var shooter = (PeaShooter)PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(1, Row), 1, Row,
            PlantType.Normal, [0, 0, 0], "00", 0)!;
        for (int step = 1; step <= level; step++)
            shooter.ChangeLevel(step);
        return shooter;
    }

    /// <summary>A pea as it left: its record and its way. The shot itself goes back to the pool and flies again.</summary>
    private readonly record struct Shot(BulletData Record, Vector2 Way);

    /// <summary>The peas that left in each tick, from the top one down, with the time they left.</summary>
    private List<(double At, List<Shot> Peas)> Volleys(float seconds)
    {
        HashSet<BulletData> seen = [];
        List<(double, List<Shot>)> volleys = [];
        for (float left = seconds; left > 0; left -= Time.RealDelta)
        {
            Game.Tick();
            List<Shot> fresh = [.. BulletManager.Instance.Node.GetAll<BulletBase>()
                .Where(shot => shot.Node.Active && shot.IsInit && seen.Add(shot.BulletData))
                .Select(shot => new Shot(shot.BulletData, shot.SpeedOffset))];

            // None has struck yet in the tick it left, so each still flies the way it was fired.
            if (fresh.Count > 0)
                volleys.Add((Time.Now, [.. fresh.OrderByDescending(pea => pea.Way.Y)]));
        }

        return volleys;
    }

    private static bool Infused(BulletData pea) => pea.poison > 0 || pea.freeze > 0 || pea.palsy > 0 || pea.audioName == "BombMicro";

    /// <summary>A learned level's volley: how many peas and how they fan, and the rubber, size and weight they carry.</summary>
    [Theory]
    // level, rises, durability, size, shadow, damage, random bounce, bounce at another, rubber
    [InlineData(0, new[] { 0f }, 1, 1f, 1f, 20, false, false, "pea")]
    [InlineData(2, new[] { 0.05f, -0.05f }, 1, 1f, 1f, 20, false, false, "pea")]
    [InlineData(4, new[] { 0.05f, -0.05f }, 2, 1f, 1f, 20, true, false, "RubberGreen")]
    [InlineData(8, new[] { 0.1f, 0, -0.1f }, 2, 1.2f, 1.2f, 30, true, false, "RubberGreen")]
    [InlineData(10, new[] { 0.1f, 0, -0.1f }, 2, 1.2f, 1f, 30, false, true, "RubberYellow")]
    [InlineData(13, new[] { 0.1f, 0, -0.1f }, 2, 1.4f, 1.4f, 40, false, true, "RubberYellow")]
    [InlineData(14, new[] { 0.15f, 0.05f, -0.05f, -0.15f }, 2, 1.4f, 1.4f, 40, false, true, "RubberYellow")]
    [InlineData(16, new[] { 0.15f, 0.05f, -0.05f, -0.15f }, 3, 1.4f, 1f, 40, false, false, "RubberRed")]
    [InlineData(17, new[] { 0.15f, 0.05f, -0.05f, -0.15f }, 3, 1.6f, 1.6f, 50, false, false, "RubberRed")]
    [InlineData(18, new[] { 0.2f, 0.1f, 0, -0.1f, -0.2f }, 3, 1.6f, 1.6f, 50, false, false, "RubberRed")]
    [InlineData(19, new[] { 0.2f, 0.1f, 0, -0.1f, -0.2f }, 4, 1.6f, 1.6f, 50, false, false, "RubberRed")]
    [InlineData(21, new[] { 0.2f, 0.1f, 0, -0.1f, -0.2f }, 4, 1.8f, 1.8f, 60, false, false, "RubberRed")]
    public void EachLearnedLevelFiresItsOwnVolley(int level, float[] rises, int durability, float size, float shadow, int damage,
        bool bounceRandom, bool bounceSpecified, string rubber)
    {
        Target.Make(GameLevelList.GetZombiePosition(7, Row), Row);
        LearnedShooter(level);
        (double _, List<Shot> peas) = Volleys(1.5f)[0];

        Assert.Equal(rises.Length, peas.Count);
        foreach ((float rise, Shot pea) in rises.Zip(peas))
            Assert.Equal(Vector2.Normalize(new Vector2(1, rise)).Y, pea.Way.Y, 4);
        Assert.All(peas, pea =>
        {
            BulletData record = pea.Record;
            Assert.Equal((durability, size, shadow, damage), (record.durability, record.sizeOffset.X, record.shadowOffset, record.damage));
            Assert.Equal((bounceRandom, bounceSpecified), (record.bounceRandom, record.bounceSpecified));
            if (!Infused(record))
                Assert.Equal(rubber, record.image);
        });
    }

    /// <summary>The volleys of one reload follow each other clip by clip; a cooldown parts one reload from the next.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(11, 4)]
    [InlineData(15, 5)]
    [InlineData(21, 5)]
    public void ItFiresMoreVolleysEachReloadAtTheLevelsThatTeachIt(int level, int volleys)
    {
        Target.Make(GameLevelList.GetZombiePosition(7, Row), Row);
        LearnedShooter(level);
        List<double> times = [.. Volleys(16).Select(volley => volley.At)];
        List<int> reloads = [1];
        foreach (double gap in times.Zip(times.Skip(1), (a, b) => b - a))
        {
            if (gap > 1)
                reloads.Add(1);
            else
                reloads[^1]++;
        }

        Assert.True(reloads.Count >= 4, $"{reloads.Count} reloads");
        Assert.All(reloads.Skip(1).SkipLast(1), count => Assert.Equal(volleys, count));
    }

    /// <summary>
    /// From level 3 each pea draws a power before it leaves, and keeps what the peas before it drew; each level opens one more.
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "P")]
    [InlineData(6, "PF")]
    [InlineData(8, "PF")]
    [InlineData(9, "PFE")]
    [InlineData(12, "PFEC")]
    [InlineData(21, "PFEC")]
    public void EachPeaDrawsAPowerThatStaysForThePeasAfterIt(int level, string powers)
    {
        Target.Make(GameLevelList.GetZombiePosition(7, Row), Row);
        LearnedShooter(level);
        HashSet<char> drawn = [];
        foreach ((double _, List<Shot> peas) in Volleys(40))
        {
            string before = "";
            foreach (BulletData pea in peas.Select(shot => shot.Record))
            {
                string has = string.Concat(
                    pea.poison > 0 ? "P" : "", pea.freeze > 0 ? "F" : "", pea.palsy > 0 ? "E" : "", pea.audioName == "BombMicro" ? "C" : "");
                Assert.All(before, power => Assert.Contains(power, has));
                drawn.UnionWith(has);
                before = has;

                if (has.Length > 0)
                {
                    // The picture and the splash are those of the last power drawn.
                    (char power, string effect) = pea.image switch
                    {
                        "peaPoison" => ('P', "PeaSplatPurple"),
                        "ProjectileSnowPea" => ('F', "Snowflakes"),
                        "PeaElectric" => ('E', "LawBall12"),
                        "CannonballBlack" => ('C', "ExplosionCloudOrangeSmall"),
                        _ => ('?', pea.image),
                    };
                    Assert.Contains(power, has);
                    Assert.Equal(effect, pea.effectName);
                }
            }
        }

        Assert.Equal(powers, string.Concat("PFEC".Where(drawn.Contains)));
    }

    [Theory]
    [InlineData(1, "豌豆射手习得了“连发之力”", 3)]
    [InlineData(3, "豌豆射手习得了“剧毒之力”", 3)]
    [InlineData(12, "豌豆射手习得了“炮弹之力”", 3)]
    [InlineData(20, "豌豆射手习得了“究极巨化之力”", 3)]
    [InlineData(21, "豌豆射手功法圆满", 5)]
    [InlineData(22, "", 0)]
    public void EachLevelLearnedIsToldForAWhile(int level, string text, float seconds)
    {
        PeaShooter shooter = LearnedShooter(0);
        shooter.ChangeLevel(level);
        Assert.Equal(level, shooter.Level);
        Assert.Equal(text, PromptText.Instance.IsShown ? PromptText.Instance.Text : "");
        if (seconds == 0)
            return;

        Game.Run(seconds - 0.1f);
        Assert.True(PromptText.Instance.IsShown);
        Game.Run(0.2f);
        Assert.False(PromptText.Instance.IsShown);
    }

    /// <summary>Stands still in its row, takes every blow and keeps count of them.</summary>
    private sealed class Target : BiologyBase
    {
        public List<(double At, int Damage)> Hits { get; } = [];

        public static Target Make(Vector2 feet, int row)
        {
            Node node = Scenes.Top.Root.Child("Target");
            node.Position = feet;
            var target = node.Add(new Target());
            target._gridY = row;
            target._health = 1_000_000;
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        public override bool Hit(DamageData damageData)
        {
            Hits.Add((Time.Now, damageData.damage));
            return true;
        }
    }
}
