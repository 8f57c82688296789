/*
 * Spawns a boss, hits it or lets it act, and steps the headless game while recording what it does.
 * The constructor adds planting, the plant manager and a plant finder to the scene that ZombieTest
 * provides, and ticks once before a test begins. The longer tests subscribe to SkillStarted or
 * compare the boss before and after a tick, gather skills, landings or effects in local
 * collections, and assert on them when the loop ends. Straw, Scarecrow and Plant each put one
 * subject in a given row.
 */
namespace MoonGarden.Tests;

/// <summary>The bosses: their timed skills, their phases, the queen's ghost and the lord of the rice field's leaps and heal.</summary>
public sealed class BossTests : ZombieTest
{
    /// <summary>
    /// The loops keep their own clock by adding this step once for each Game.Tick.
    /// </summary>
    private const float Frame = 1 / 60f;
    private readonly PlantManager _plants;

    public BossTests()
    {
        Root.Child("Planting").Add(new PlantingManager());
        _plants = Root.Child("Plants").Add(new PlantManager());
        // The lawn-wide sensor through which the leaps and crows find plants.
        Node sensor = Root.Child("PlantSensor");
        sensor.Add(new BoxArea(Layers.Range(CampType.Zombie), 30, 20));
        Root.Child("GlobalPlant").Add(new GlobalPlant(sensor.Add(new RangeBiology(CampType.Zombie, RangeType.NoLimit) { isAir = true })));
        Game.Tick();
    }

    [Theory]
    [InlineData("HellQueen", new[] { 1, 2, 3 })]
    [InlineData("HellQueenGhost", new[] { 1, 2, 3, 4 })]
    public void TheQueenAndHerGhostUseEverySkillOneAtATimeAndAGapApart(string kind, int[] skills)
    {
        PlantBase plant = Plant(0, 0, "WallNut");
        var boss = (BossBase)Spawn(kind, x: 9);
        var started = new List<(int Skill, float At)>();
        var ended = new List<float>();
        float now = 0;
        // The lambda captures the variable now and not its value, so each start is stamped with
        // the loop time of the tick it came in.
        boss.SkillStarted += skill => started.Add((skill, now));
        bool wasSkill = false, silenced = false;
        for (; now < 70; now += Frame)
        {
            Game.Tick();
            // A skill's end is the tick on which IsSkill turns from true to false. Skills run one
            // at a time, so ended[i - 1] belongs to started[i - 1].
            if (wasSkill && !boss.IsSkill)
                ended.Add(now);
            wasSkill = boss.IsSkill;
            silenced |= plant.SilentRemainingTime > 0;
        }

        // Repeats and order are dropped here: it only matters that each listed skill came at least
        // once within the 70 seconds and that no other did.
        Assert.Equal(skills, started.Select(start => start.Skill).Distinct().Order());
        for (int i = 1; i < started.Count; i++)
            Assert.True(started[i].At - ended[i - 1] >= boss.SkillGapTimeMin - Frame, $"skill {i + 1} came {started[i].At - ended[i - 1]} s after the last");
        // The arrows found the one plant on the lawn.
        Assert.True(silenced);
    }

    /// <summary>
    /// The count rises at exactly 0.75, 0.5 and 0.25 of full health, while 0.76 still gives 1. The
    /// look has limits of its own, one between 0.75 and 0.6 and the next between 0.5 and 0.3.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1, 0)]
    [InlineData(0.76f, 1, 0)]
    [InlineData(0.75f, 2, 0)]
    [InlineData(0.6f, 2, 1)]
    [InlineData(0.5f, 3, 1)]
    [InlineData(0.3f, 3, 2)]
    [InlineData(0.25f, 4, 2)]
    public void TheQueensCountsAndWoundsFollowHerHealth(float share, int count, int look)
    {
        BossBase queen = (BossBase)Spawn("HellQueen", x: 9);
        int full = queen.Health;
        // The hit is what must be taken off: with 1000 health and a share of 0.6 it is 1000 - 600
        // = 400. At a share of 1 no hit is made, so the untouched queen is checked.
        if (share < 1)
            queen.Hit(new DamageData(full - (int)MathF.Round(share * full)));

        Assert.Equal(count, queen.CountByHealthQuarter());
        Assert.Equal(look, (int)queen.Animator!.GetFloat("Damage"));
        Assert.Equal(look >= 1, queen.Shape.Node.Search("torn")!.Active);
        Assert.Equal(look >= 2, queen.Shape.Node.Search("crack")!.Active);
    }

    [Theory]
    [InlineData(DeathType.Normal)]
    [InlineData(DeathType.Ashes)]
    [InlineData(DeathType.Instant)]
    public void HowEverTheQueenFallsHerGhostRisesAndOnlyItsDeathBringsTheTrophy(DeathType deathType)
    {
        // The sky is created by hand because the queen's fall plays on its animator, and its Roar
        // state is how the test knows that the kneeling is over.
        Animator sky = Assets.Template("Weather/Sky")!.Create(Root).Get<Animator>()!;
        var queen = (HellQueen)Spawn("HellQueen", x: 6, registered: true);
        // A damage of -1 serves in these tests as a killing blow at whatever health the target
        // has.
        queen.Hit(new DamageData(-1, deathType: deathType));
        Game.Run(0.5f);
        Assert.True(queen.Exists());
        Assert.False(TrophyThrown);

        // The kneeling, the sky's roar, three seconds, then the ghost in her place.
        Assert.True(Game.RunUntil(() => sky.State == "Roar", 1.5f));
        // Her place is noted before the three seconds run out, to be compared with where the ghost
        // appears.
        float x = queen.Position.X;
        Game.Run(3.2f);
        Assert.False(queen.Exists());
        HellQueenGhost ghost = Assert.IsType<HellQueenGhost>(queen.Ghost);
        // The count is one after the exchange: the ghost is in it and the queen is not.
        Assert.Equal(1, Director.ActiveZombiesCount);
        Assert.Equal(x, ghost.Position.X, 0.05f);
        Assert.False(TrophyThrown);

        // Its first skill burns every cell once, column by column from the right.
        var fires = new HashSet<CellStrike>();
        for (float t = 0; t < 4; t += Frame)
        {
            Game.Tick();
            // Strikes are gathered after every tick because they need not all exist at once. The
            // set counts a strike seen on several ticks once, so 50 strikes on 50 distinct cells
            // means that no cell burnt twice.
            fires.UnionWith(Root.GetAll<CellStrike>());
        }

        Assert.Equal(4, ghost.CurrentSkill);
        Assert.Equal(50, fires.Count);
        Assert.Equal(50, fires.Select(fire => fire.Cell).Distinct().Count());
        Assert.All(fires, fire => Assert.Equal(100, fire.Damage));

        ghost.Hit(new DamageData(-1));
        Game.Run(3);
        Assert.False(ghost.Exists());
        Assert.True(TrophyThrown);
    }

    [Theory]
    [InlineData("Venture1_20", true)]
    [InlineData("HellQueen1", false)]
    public void OnlyOnTheChaptersLastDayDoesHerFallRestockTheBelt(string level, bool restocked)
    {
        GameLevelList.SetCurrentLevel(level, GameplayType.Normal);
        var belt = Root.Child("Belt").Add(new Conveyor(Root.Child("BeltCards"), Root.Child("BeltTrack")));
        // The old pool holds nothing but pea shooters, so any other card drawn later must come
        // from the restocking. The null ability is drawn as three zeros, hence the "000" expected
        // below.
        belt.ResetPlantWeights([new ConveyorWeight("PeaShooter", null, 1)]);
        var queen = (HellQueen)Spawn("HellQueen", x: 6, registered: true);
        queen.Hit(new DamageData(-1));
        Assert.True(Game.RunUntil(() => !queen.Exists(), 10));

        // A whole bag of draws: every entry of the new pool as often as its weight, and nothing of the old one.
        List<(string, string)> expected = restocked
            ? [.. HellQueen.UpgradedBelt().SelectMany(entry => Enumerable.Repeat((entry.plantName, string.Concat(entry.ability)), entry.weight))]
            : [("PeaShooter", "000")];
        // As many cards are drawn as the expected bag holds. Abilities are joined into text so
        // that the tuples compare by content and not by array reference, and sorting both sides
        // frees the order but fixes the counts: an entry of weight 2 must come up exactly twice.
        List<(string, string)> drawn = [.. expected.Select(_ => belt.GetRandomPlant()).Select(entry => (entry.plantName, string.Concat(entry.ability)))];
        Assert.Equal(expected.Order(), drawn.Order());
        if (restocked)
            Assert.Equal(16, expected.Count);
    }

    [Fact]
    public void TheLordOfTheFieldChangesFormBeforeItsCirclesAndPassesThroughEveryPhase()
    {
        var boss = (RiceDisaster)Spawn("RiceDisaster", x: 9);
        var started = new List<(int Skill, bool Changed)>();
        // IsChangeForm is read at the moment a skill starts; read after the run, it could not show
        // which skills came before the change.
        boss.SkillStarted += skill => started.Add((skill, boss.IsChangeForm));
        int full = boss.Health;

        var phases = new List<int> { boss.CurrentPhase };
        foreach (float share in new[] { 0.7f, 0.45f, 0.2f })
        {
            // Each share is of full health, not of what is left: with 1000 health the hits are
            // 300, 250 and 250, leaving 700, 450 and 200. The phase is read straight after each
            // hit, without a tick.
            boss.Hit(new DamageData(boss.Health - (int)(share * full)));
            phases.Add(boss.CurrentPhase);
        }

        Assert.Equal([1, 2, 3, 4], phases);
        // The scarecrows it throws are cleared as they land, so that it has none to drain until it is given its own.
        Assert.False(Game.RunUntil(() =>
        {
            // ToList takes a copy first, so that destroying a scarecrow can't disturb the
            // collection being walked.
            foreach (ZombieBase thrown in boss.GeneratedScarecrows.Where(thrown => thrown.Exists()).ToList())
                thrown.Node.Destroy();
            // The condition is never met, so RunUntil runs its full 110 seconds and returns false.
            // It is used to repeat the clearing above while the boss acts.
            return false;
        }, 110));

        Assert.Equal([1, 2, 3, 4, 5], started.Select(start => start.Skill).Distinct().Order());
        // One leap in its coat, and then the change, before its second leap is ready.
        Assert.Equal([1, 2], started.Take(2).Select(start => start.Skill));
        Assert.All(started.Where(start => start.Skill >= 3), start => Assert.True(start.Changed));
        // Skill 2 is the change of form itself, so it comes once; skills from 3 upwards start only
        // after it.
        Assert.Equal(1, started.Count(start => start.Skill == 2));
        Assert.DoesNotContain(started, start => start.Skill == 6);
        Assert.Equal(2, (int)boss.Animator!.GetFloat("Damage"));

        // With scarecrows of its own it drains them; one already falling gives nothing.
        ZombieBase[] scarecrows = [Scarecrow(3, 0), Scarecrow(3, 4), Scarecrow(5, 0)];
        foreach (ZombieBase scarecrow in scarecrows)
            boss.Adopt(scarecrow);
        // The third is killed after it was adopted, so it is still among the boss's own when it
        // falls. The boss's health is read only after that, as the base for the heal.
        scarecrows[2].Hit(new DamageData(-1));
        int before = boss.Health;
        Assert.False(Game.RunUntil(() =>
        {
            // Newly thrown scarecrows are still cleared, but the three adopted ones are spared, so
            // that nothing else can add to the heal.
            foreach (ZombieBase thrown in boss.GeneratedScarecrows.Where(thrown => thrown.Exists() && !scarecrows.Contains(thrown)).ToList())
                thrown.Node.Destroy();
            return false;
        }, 90));

        Assert.Contains(started, start => start.Skill == 6);
        // The two living scarecrows give 270 each, 540 together. The exact total also rules out a
        // share from the fallen one and a second drain of the same two.
        Assert.Equal(before + 2 * 270, boss.Health);
        Assert.All(scarecrows, scarecrow => Assert.True(scarecrow.IsDead));
        Assert.All(scarecrows, scarecrow => Assert.DoesNotContain(scarecrow, boss.GeneratedScarecrows));
    }

    [Fact]
    public void TheLeapsAlternateBetweenTheOnePlantAndTheRightHalf()
    {
        PlantBase plant = Plant(2, 1, "WallNut");
        var boss = (RiceDisaster)Spawn("RiceDisaster", x: 9);
        Game.Run(1);
        var landings = new List<((int, int) Cell, bool Locked)>();
        bool airborne = false;
        for (float t = 0; t < 40 && landings.Count < 3; t += Frame)
        {
            Game.Tick();
            // Being in the air means more than 5 units above the ground of its row. GridY is read
            // anew on each tick because a leap can change the row.
            bool up = boss.Position.Y > GameLevelList.GetZombiePosition(boss.GridY) + 5;
            // The tick on which it comes down again ends a leap, and the landing cell and the lock
            // are recorded then.
            if (airborne && !up)
                landings.Add((boss.Landing, boss.JustLockedTarget));
            airborne = up;
        }

        Assert.Equal(3, landings.Count);
        Assert.Equal([true, false, true], landings.Select(landing => landing.Locked));
        // The first leap is locked on the only plant, at column 2, row 1. The second has no target
        // and must land in columns 5 to 9, where no plant stands.
        Assert.Equal((2, 1), landings[0].Cell);
        Assert.InRange(landings[1].Cell.Item1, 5, 9);
    }

    [Fact]
    public void StruckDownInMidLeapItFallsWhereItsTrophyCanBeReached()
    {
        var boss = (RiceDisaster)Spawn("RiceDisaster", x: 9, registered: true);
        Game.Run(1);
        float ground = GameLevelList.GetZombiePosition(boss.GridY);
        // Waits until it is 5 units above its ground or 20 seconds have passed. The check for
        // skill 1 after the loop confirms that a leap is under way.
        for (float t = 0; t < 20 && boss.Position.Y < ground + 5; t += Frame)
            Game.Tick();
        Assert.Equal(1, boss.CurrentSkill);

        boss.Hit(new DamageData(-1));
        Game.Tick();
        Assert.True(TrophyThrown);
        // One tick after the blow is all it gets: by then the trophy is thrown to a point between
        // -5.4 and 5.4 in height, and the body is back on its row's ground.
        Assert.InRange(Director.TrophyPoint!.Value.Y, -5.4f, 5.4f);
        Assert.InRange(boss.Position.Y, ground - 0.01f, ground + 0.01f);
    }

    [Fact]
    public void TheStreamOfWalkersEndsWhenTheLordOfTheFieldFalls()
    {
        GameLevelList.SetCurrentLevel("Venture2_7", GameplayType.Normal);
        EventManager events = Root.Child("Events").Add(new EventManager());
        Game.Tick();
        Assert.Contains("PersistentZombie", events.Running);
        // Single also asserts that the event has exactly one node, which is kept so that its
        // removal can be checked after the boss is gone.
        Node stream = events.Node.Children.Single();

        var boss = (RiceDisaster)Spawn("RiceDisaster", x: 9, registered: true);
        Game.Run(1);
        boss.Hit(new DamageData(-1));
        Assert.True(Game.RunUntil(() => !boss.Exists(), 10));
        // One more tick lets the event manager respond to the boss's removal before the
        // assertions.
        Game.Tick();

        Assert.Equal(1, Director.DeathBossCount);
        Assert.Empty(events.Running);
        Assert.False(stream.Exists());
    }

    [Theory]
    [InlineData("Venture2_7", true)]
    [InlineData("StrangePlace3", false)]
    public void TheHealNeverComesOnTheLastChallenge(string level, bool heals)
    {
        GameLevelList.SetCurrentLevel(level, GameplayType.Normal);
        var boss = (RiceDisaster)Spawn("RiceDisaster", x: 9);
        var started = new List<int>();
        boss.SkillStarted += started.Add;
        // Seven tenths of its health are taken and a scarecrow is given to it, so on both levels
        // it has a wound to heal and something to drain. Only the level differs between the rows.
        boss.Hit(new DamageData((int)(boss.Health * 0.7f)));
        boss.Adopt(Scarecrow(4, 0));
        Game.Run(150);
        Assert.Equal(heals, started.Contains(6));
    }

    [Fact]
    public void ASwordWaveWeakensAsItFliesAndIsGoneBeforeItCouldHealOrFellAPlant()
    {
        PlantBase near = Plant(8, 2, "WallNut"), far = Plant(0, 2, "WallNut");
        // Both wall-nuts start with the same health, so the far one's value also serves as the
        // near one's starting point.
        int full = far.Health;
        Node wave = Assets.Template("Effect/SwordQi")!.Create(Root, new Vector2(9.5f, GameLevelList.GetZombiePosition(2)));
        wave.Require<SwordQi>().SetGridY(2);
        Game.Run(3);

        Assert.False(wave.Exists());
        Assert.InRange(full - near.Health, 150, 299);
        // Equality checks both directions: the spent wave neither hurt the far wall-nut nor raised
        // its health.
        Assert.Equal(full, far.Health);
    }

    [Fact]
    public void AStrawWhoseLifeIsOutRollsAndBurnsOnWhileItFades()
    {
        PlantBase wall = Plant(7, 2, "WallNut");
        // The wall-nut gets 100,000 health so that it outlasts the burning and its loss can be
        // measured to the end.
        wall.SetMaxHealth(100_000);
        wall.HealthChange(100_000, true);
        // Row 2 runs into the wall-nut, and row 4 is empty all the way.
        FlameStraw burning = Straw(2), rolling = Straw(4);

        float burntBeforeFading = 0, rolledBeforeFading = 0, furthest = float.MaxValue;
        for (float at = 0; at < 14 && (burning.Exists() || rolling.Exists()); at += Frame)
        {
            // Both flags are taken before the tick, so that the tick on which fading begins can be
            // recognised and the wall's health and the straw's place noted just then.
            bool wasBurning = burning.Exists() && !burning.IsDisappearing, wasRolling = rolling.Exists() && !rolling.IsDisappearing;
            Game.Tick();
            if (wasBurning && burning.IsDisappearing)
                burntBeforeFading = wall.Health;
            if (wasRolling && rolling.IsDisappearing)
                rolledBeforeFading = rolling.Node.X;
            if (rolling.Exists())
                furthest = rolling.Node.X;
        }

        Assert.False(burning.Exists() || rolling.Exists());
        // The straw that stopped at the wall-nut burnt it at least once more as it faded.
        Assert.True(burntBeforeFading > 0 && wall.Health < burntBeforeFading, $"{wall.Health} after {burntBeforeFading}");
        // The one that met nothing began to fade at the lawn's end and rolled on as it did.
        Assert.InRange(rolledBeforeFading, -4.7f, -4.65f);
        // The straw rolls 1.6 * 0.6 = 0.96 further while it fades, from -4.65 to about -5.61. The
        // range accepted is -5.66 to -5.51.
        Assert.InRange(furthest, -4.65f - 1.6f * 0.6f - 0.05f, -4.65f - 1.6f * 0.6f + 0.1f);
    }

    private FlameStraw Straw(int row)
    {
        Node straw = Assets.Template("Effect/FlameStraw")!.Create(Root, new Vector2(10, GameLevelList.GetZombiePosition(row)));
        FlameStraw roll = straw.Require<FlameStraw>();
        roll.Init(row, 100);
        return roll;
    }

    /// <summary>A zombie that stands still where it is put, as scarecrows do.</summary>
    private ZombieBase Scarecrow(float x, int row) => Spawn(x: x, row: row, state: ZombieState.Idle);

    /// <summary>
    /// Planting can return null. The tests name free cells, so the result is taken as present.
    /// </summary>
    private PlantBase Plant(int column, int row, string kind = "PeaShooter") =>
        _plants.Planting(kind, GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal, [0, 0, 0], "00", 0)!;
}
