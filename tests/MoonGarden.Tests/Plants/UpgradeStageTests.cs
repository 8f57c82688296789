/*
 * Plants one stage at a time in a fixed cell of the first day's lawn and compares what it does
 * with a table of expected numbers. Shooters fire at Dummy targets that record their blows,
 * sunflowers are timed over two periods, and mascots share a cell with a zombie and a hurt
 * shooter. Shots, suns and thrown magic suns are gathered in sets tick by tick, because one object
 * is seen on many ticks and must count once. The expected values lie in the theory data, so a
 * change to a stage's balance has to be made there as well.
 */
namespace MoonGarden.Tests;

/// <summary>Every stage of the pea shooter and the sunflower, planted on day 1's lawn and measured as it plays.</summary>
public sealed class UpgradeStageTests : IDisposable
{
    private const int Row = 2, Column = 1;

    private readonly HeadlessGame _game = new();

    public UpgradeStageTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
        // Turned off once the stage is open, so that the suns counted below come from the plants.
        SunManager.Instance.ChangeProduce(false);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The ability holds one level for each of three paths, and the look names the path shown and
    /// its level. Paths combine: [1, 2, 0] still looks like "22" but fires 3 peas where [0, 2, 0]
    /// fires 2.
    /// </summary>
    public static TheoryData<int[], string, int, int, int> ShooterStages => new()
    {
        // ability, look, peas a volley, damage of the first blow, splash on a zombie just behind
        { [0, 0, 0], "00", 1, 20, 0 },
        { [1, 0, 0], "11", 2, 20, 0 },
        { [2, 0, 0], "12", 4, 20, 0 },
        { [3, 0, 0], "13", 12, 20, 0 },
        { [0, 1, 0], "21", 2, 20, 15 },
        { [0, 2, 0], "22", 2, 30, 20 },
        { [0, 3, 0], "23", 2, 40, 30 },
        { [1, 2, 0], "22", 3, 30, 20 },
        { [1, 3, 0], "23", 3, 40, 30 },
        { [0, 0, 1], "31", 1, 20, 0 },
        { [0, 0, 2], "32", 1, 20, 0 },
        { [1, 0, 3], "33", 2, 20, 0 },
        { [2, 0, 1], "12", 4, 20, 0 },
    };

    [Theory]
    [MemberData(nameof(ShooterStages))]
    public void EachShooterStageFiresItsVolleyAndHitsAsHard(int[] ability, string look, int peas, int damage, int splash)
    {
        var front = Dummy.Make(GameLevelList.GetZombiePosition(5, Row), Row);
        var behind = Dummy.Make(GameLevelList.GetZombiePosition(5, Row) + new Vector2(0.5f, 0), Row);
        Plant("PeaShooter", ability, look);

        Assert.True(_game.RunUntil(() => Shots().Count > 0, 5), "It never fired.");
        HashSet<BulletBase> fired = Shots();
        // These ticks must cover the whole volley yet stop short of the next one, or the count of
        // peas goes wrong.
        for (int tick = 0; tick < 36; tick++)
        {
            _game.Tick();
            fired.UnionWith(Shots());
        }

        Assert.Equal(peas, fired.Count);
        Assert.True(_game.RunUntil(() => front.Hits.Count > 0, 3), "Nothing struck the zombie in front.");
        Assert.Equal(damage, front.Hits[0]);
        // Leaves the splash a moment to reach the dummy behind.
        _game.Run(0.1f);
        // In the table, the stages with a level on the second path are the ones that list a
        // splash, so the dummy behind is judged for them alone.
        if (splash > 0)
            Assert.Equal(splash, behind.Hits.FirstOrDefault());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARubberPeaFliesOnHarderAfterEachStrike(int level)
    {
        var front = Dummy.Make(GameLevelList.GetZombiePosition(5, Row), Row);
        Plant("PeaShooter", [0, 0, level], "3" + level);
        Assert.True(_game.RunUntil(() => front.Hits.Count > 0, 5), "Nothing struck the zombie in front.");

        Assert.Equal(20, front.Hits[0]);
        // The pea that struck for 20 must still be in flight, now carrying 25. Its random bounce
        // is on at level 1 and off at level 3.
        Assert.Contains(Shots(), pea => pea.BulletData.damage == 25 && pea.BulletData.bounceRandom == (level == 1));
    }

    public static TheoryData<int[], string, int, int, bool, bool> CannonSkills => new()
    {
        // ability, look, the big ball's blow, its splash on the first about it, whether it reaches 1.7 behind, and the next row
        { [0, 2, 0], "22", 150, 100, false, false },
        { [1, 2, 0], "22", 150, 100, false, false },
        { [0, 3, 0], "23", 400, 300, true, true },
    };

    [Theory]
    [MemberData(nameof(CannonSkills))]
    public void TheCannonSkillFiresOneBigBallThatSplashesAsFarAsItsStageSays(int[] ability, string look, int blow, int splash,
        bool far, bool nextRow)
    {
        // The front dummy takes the ball itself. The others stand 0.5 and 1.7 behind it, and 0.5
        // behind it in the next row, to measure how far the splash reaches.
        Vector2 at = GameLevelList.GetZombiePosition(5, Row);
        var front = Dummy.Make(at, Row);
        var behind = Dummy.Make(at + new Vector2(0.5f, 0), Row);
        var beyond = Dummy.Make(at + new Vector2(1.7f, 0), Row);
        var beside = Dummy.Make(GameLevelList.GetZombiePosition(5, Row + 1) + new Vector2(0.5f, 0), Row + 1);
        PlantBase plant = Plant("PeaShooter", ability, look);
        // Waits until a plain shot has landed and the attack is over, so that the skill does not
        // start in the middle of a volley.
        Assert.True(_game.RunUntil(() => !plant.IsAttack && front.Hits.Count > 0, 5));

        plant.ReleaseSkill();
        _game.Run(3);
        // The plain cannonballs strike for at most 40, and splash for at most 30.
        Assert.Contains(blow, front.Hits);
        // Half the splash is 50 or 150, above the 30 of a plain splash, so plain shots drop out
        // while a weaker share of the big splash still counts.
        int least = splash / 2;
        // The hardest of the splashes must match exactly; the checks below ask just who was
        // reached.
        Assert.Equal(splash, new[] { behind, beyond, beside }.SelectMany(dummy => dummy.Hits).Where(hit => hit >= least).Max());
        Assert.Contains(behind.Hits, hit => hit >= least);
        Assert.Equal(far, beyond.Hits.Any(hit => hit >= least));
        Assert.Equal(nextRow, beside.Hits.Any(hit => hit >= least));
    }

    /// <summary>
    /// A level on the first path strengthens the blast of the third: 200 becomes 240, 80 becomes 90
    /// and 140 becomes 160.
    /// </summary>
    public static TheoryData<int[], string, int> WitchStages => new()
    {
        // ability, look, the magic sun's blast
        { [0, 0, 1], "31", 200 }, { [1, 0, 1], "31", 240 },
        { [0, 0, 2], "32", 80 }, { [1, 0, 2], "32", 90 },
        { [0, 0, 3], "33", 140 }, { [1, 0, 3], "33", 160 },
    };

    [Theory]
    [MemberData(nameof(WitchStages))]
    public void EachWitchStagesMagicSunBlastsAZombieAsHardAsItsStageSays(int[] ability, string look, int blast)
    {
        ZombieBase zombie = ZombieManager.Instance.CreateZombie("Ordzom", GameLevelList.GetZombiePosition(4, Row), -1, Row)!;
        List<int> blows = [];
        // The event reports blows on a real zombie as they land, so the first entry is the first
        // magic sun's blast.
        zombie.OnHit += (damage, _) => blows.Add(damage);
        Plant("SunFlower", ability, look).SetSkillMode(SkillMode.Manual);

        Assert.True(_game.RunUntil(() => blows.Count > 0, 15), "no magic sun struck");
        Assert.Equal(blast, blows[0]);
    }

    /// <summary>
    /// The shorter period of 21.25 is 25 times 0.85, and it goes with a level on the second path.
    /// </summary>
    public static TheoryData<int[], string, int, SunColorType, float, int> FlowerStages => new()
    {
        // ability, look, suns a period, their colour, the period by day, magic suns a period
        { [0, 0, 0], "00", 1, SunColorType.Yellow, 25, 0 },
        { [1, 0, 0], "11", 1, SunColorType.Orange, 25, 0 },
        { [2, 0, 0], "12", 2, SunColorType.Orange, 25, 0 },
        { [3, 0, 0], "13", 3, SunColorType.Red, 25, 0 },
        { [0, 1, 0], "21", 1, SunColorType.Yellow, 21.25f, 0 },
        { [0, 2, 0], "22", 1, SunColorType.Yellow, 21.25f, 0 },
        { [1, 3, 0], "23", 1, SunColorType.Orange, 21.25f, 0 },
        { [0, 0, 1], "31", 1, SunColorType.Yellow, 25, 1 },
        { [0, 0, 2], "32", 0, SunColorType.Yellow, 5, 0 },
        { [1, 0, 3], "33", 0, SunColorType.Yellow, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(FlowerStages))]
    public void EachFlowerStageMakesItsSunsOnItsPeriod(int[] ability, string look, int suns, SunColorType color, float period, int magic)
    {
        // Held by hand: a song would freeze the cycle that is measured here.
        Plant("SunFlower", ability, look).SetSkillMode(SkillMode.Manual);
        // Two levels or more on the third path start the cycle sooner. The window is this start,
        // one period and a second to spare, so a plain flower is watched for 32 s and completes
        // two rounds.
        float first = ability[2] >= 2 ? 1 : 6;
        double planted = Time.Now;
        List<(double At, int Value)> made = [];
        HashSet<Sun> seen = [];
        HashSet<PurpleSun> thrown = [];
        while (Time.Now - planted < first + period + 1)
        {
            _game.Tick();
            // Add returns false for a sun already seen, so the filter passes new ones and
            // remembers them in one step.
            foreach (Sun sun in Scenes.Top.Root.GetAll<Sun>().Where(seen.Add))
                made.Add((Time.Now - planted, sun.SunValue));
            seen.RemoveWhere(sun => !sun.IsRunning);
            thrown.UnionWith(Scenes.Top.Root.GetAll<PurpleSun>());
        }

        // On an empty lawn the witches keep their magic suns: they throw only at a zombie.
        Assert.Equal(2 * suns, made.Count);
        Assert.All(made, sun => Assert.Equal(SunTemplates.Value(color, SunSizeType.Standard), sun.Value));
        // The entry at index suns is the first sun of the second round: with 3 a round, made[3] is
        // compared with made[0]. Stages without suns have no such entry.
        if (suns > 0)
            Assert.InRange(made[suns].At - made[0].At, period - 0.05, period + 0.05);
        Assert.Equal(2 * magic, thrown.Count);
    }

    /// <summary>
    /// The mascot shares its cell with the shooter and the zombie, so its blow, its suns and its
    /// healing can be read from one planting.
    /// </summary>
    [Theory]
    // look, blow to a zombie in its own cell, suns, health given back to a hurt shooter in its cell
    [InlineData("00", 500, 0, 0)]
    [InlineData("11", 0, 2, 0)]
    [InlineData("12", 0, 0, 150)]
    [InlineData("13", 750, 0, 0)]
    [InlineData("21", 500, 0, 0)]
    [InlineData("23", 500, 0, 0)]
    public void EachMascotStagePopsAsItShould(string look, int blow, int suns, int healed)
    {
        var zombie = Dummy.Make(GameLevelList.GetPlantPosition(Column, Row), Row);
        PlantBase shooter = Plant("PeaShooter", [0, 0, 0], "00");
        // The wound of 200 leaves room for the full 150 of healing, which would not show on an
        // unhurt shooter.
        shooter.Hit(new DamageData(200));
        int hurt = shooter.Health;
        // The look is turned back into an ability: "13" gives [3, 0, 0], "23" gives [0, 3, 0] and
        // "00" gives no levels.
        Plant("Quincelet", look[0] == '1' ? [look[1] - '0', 0, 0] : look == "00" ? [0, 0, 0] : [0, look[1] - '0', 0], look, PlantType.Prop);

        HashSet<Sun> seen = [];
        for (int tick = 0; tick < 90; tick++)
        {
            _game.Tick();
            seen.UnionWith(Scenes.Top.Root.GetAll<Sun>());
        }

        // Blows under 500 are left out because the shooter's own peas of 20 may hit the same
        // zombie. Summing the rest means that a second pop would fail.
        Assert.Equal(blow, zombie.Hits.Where(hit => hit >= 500).Sum());
        Assert.Equal(suns, seen.Count);
        Assert.Equal(hurt + healed, shooter.Health);
        Assert.DoesNotContain(Scenes.Top.Root.GetAll<PlantBase>(), plant => plant.PlantName == "Quincelet");
    }

    /// <summary>
    /// The ability is copied into a new list, so the plant does not share the array held by the
    /// theory data.
    /// </summary>
    private PlantBase Plant(string name, int[] ability, string look, PlantType plantType = PlantType.Normal) =>
        PlantManager.Instance.Planting(name, GameLevelList.GetPlantPosition(Column, Row), Column, Row, plantType,
            [.. ability], look, 0)!;

    /// <summary>
    /// A shot counts by its node's name or by its type, as either may mark it as a pea. The set is
    /// new on each call, so a caller may add to it.
    /// </summary>
    private static HashSet<BulletBase> Shots() =>
        [.. Scenes.Top.Root.GetAll<BulletBase>().Where(shot => shot.Node.Name == "Pea" || shot is Pea)];

    /// <summary>Stands still in its row, takes every blow and notes how hard it was.</summary>
    private sealed class Dummy : BiologyBase
    {
        public List<int> Hits { get; } = [];

        /// <summary>
        /// The node stands at the feet; the box is 1.7 high with its centre 0.85 up, so it reaches
        /// from the feet to 1.7.
        /// </summary>
        public static Dummy Make(Vector2 feet, int row)
        {
            Node node = Scenes.Top.Root.Child("Dummy");
            node.Position = feet;
            var dummy = node.Add(new Dummy());
            dummy._gridY = row;
            dummy._health = 1_000_000;
            Node body = node.Child("Body");
            dummy._biologyBody = body.Add(new BiologyBody(dummy,
                body.Add(new BoxArea(Layers.ZombieBody, 0.3f, 1.7f) { Offset = new(0, 0.85f) })));
            return dummy;
        }

        public override bool Hit(DamageData damageData)
        {
            Hits.Add(damageData.damage);
            return true;
        }
    }
}
