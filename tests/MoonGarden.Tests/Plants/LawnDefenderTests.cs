/*
 * Sets cherry bombs, potato mines, chompers and wall-nuts on a lawn in the fight and checks their
 * damage, timing, skills and what they leave behind. The base class opens the level and stops
 * waves and sky sun, so the tests bring in plants and zombies through Plant, Zombie and
 * Target.Make. A Target notes blows, paralysis and freezes without dying, which suits exact
 * numbers; real zombies serve where walking, dying or being swallowed counts. Each test sets the
 * scene, moves the game clock with Run or RunUntil, and then reads the plants, the targets and the
 * nodes under EffectManager.
 */
namespace MoonGarden.Tests;

/// <summary>
/// The bomb, the mine, the biter and the wall on day 1's lawn, against real zombies and against still targets that count the
/// blows. Each must do its job, come back to it when it can, and leave nothing on the lawn once it is spent.
/// </summary>
public sealed class LawnDefenderTests() : FightingLawnTest(seed: 3)
{
    /// <summary>A plant of one stage, its levels read from the stage's code: path, then level.</summary>
    private static PlantBase Plant(string kind, int column, int row, string stage = "00", List<int>? ability = null)
    {
        // Stage "23" becomes [0, 3, 0]: the first digit, counted from 1, picks the path and the
        // second is its level. "00" has to be left out, because '0' - '1' would give the index -1.
        // A caller that needs levels on two paths passes its own list.
        if (ability is null)
        {
            ability = [0, 0, 0];
            if (stage != "00")
                ability[stage[0] - '1'] = stage[1] - '0';
        }

        return PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal,
            ability, stage, 0)!;
    }

    private static ZombieBase Zombie(float x, int row) =>
        ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(x, GameLevelList.GetZombiePosition(row)), -1, row)!;

    /// <summary>
    /// An effect marked for removal counts as gone even while its node is still among the children.
    /// </summary>
    private static int EffectsLeft => EffectManager.Instance.Node.Children.Count(child => !child.IsDoomed);

    /// <summary>The cells about the bomb at (4, 2), by column and row offset, and whether the blast reaches them.</summary>
    public static TheoryData<int, int, bool> Cells => new()
    {
        { 0, 0, true }, { 1, 0, true }, { -1, 0, true }, { 1, 1, true }, { -1, -1, true }, { 0, 1, true },
        { 2, 0, false }, { -2, 0, false }, { 0, 2, false }, { 1, -2, false },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void ACherryBombBlowsUpItsOwnCellAndTheEightAboutItAtOnce(int columns, int rows, bool struck)
    {
        var target = Target.Make(GameLevelList.GetZombiePosition(4 + columns, 2 + rows), 2 + rows);
        PlantBase bomb = Plant("CherryBomb", 4, 2);

        Assert.True(Game.RunUntil(() => !bomb.Exists(), 2));
        // The whole list is compared, so a second blow on a target in reach fails the test just as
        // a missing one does.
        Assert.Equal(struck ? [1800] : [], target.Hits.Select(hit => hit.Damage));
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 3), "the blast's cloud stays");
    }

    [Fact]
    public void ACherryBombBurnsRealZombiesToAshesAndLeavesTheNextCellsAlone()
    {
        ZombieBase near = Zombie(GameLevelList.GetZombiePosition(5, 2).X, 2);
        ZombieBase far = Zombie(GameLevelList.GetZombiePosition(7, 2).X, 2);
        Plant("CherryBomb", 4, 2);
        Game.Run(1.5f);

        // Right after the blast the zombie may be gone already or still lie there as ashes with no
        // health; the last check waits for the ashes to go as well.
        Assert.True(!near.Exists() || near.Health <= 0);
        Assert.True(far.Exists() && far.Health > 0);
        Assert.True(Game.RunUntil(() => !near.Exists(), 5), "the ashes stay");
    }

    /// <summary>From the icy abyss on, everything the blast strikes is frozen for 10 s with 100 frost.</summary>
    [Theory]
    [InlineData("00", false)]
    [InlineData("31", false)]
    [InlineData("32", true)]
    [InlineData("33", true)]
    public void TheDeeperRealmsBlastFreezesWhatItStrikes(string stage, bool freezes)
    {
        var target = Target.Make(GameLevelList.GetZombiePosition(5, 2), 2);
        Plant("CherryBomb", 4, 2, stage);
        Game.Run(1.5f);

        // Contains leaves room for further blows, since the stages of this path also open a realm
        // whose chains strike for 600.
        Assert.Contains(1800, target.Hits.Select(hit => hit.Damage));
        Assert.Equal(freezes ? [(10f, 100)] : [], target.Freezes);
    }

    [Fact]
    public void ASealedCherryBombWaitsUntilItIsEatenAndThenGoesOffInFull()
    {
        var target = Target.Make(GameLevelList.GetZombiePosition(5, 2), 2);
        var bomb = (CherryBomb)Plant("CherryBomb", 4, 2, "21");
        Game.Run(5);
        // An unsealed bomb is gone within 2 s, so 5 s without a blast shows that this stage waits.
        Assert.True(bomb.Exists() && !bomb.IsBomb);
        Assert.Empty(target.Hits);

        // A blow equal to its whole health is what sets the sealed bomb off; the blast must follow
        // by the next tick.
        bomb.Hit(new DamageData(bomb.Health));
        Game.Tick();
        Assert.False(bomb.Exists());
        Assert.Equal([1800], target.Hits.Select(hit => hit.Damage));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(10, 5)]
    [InlineData(11, 5)]
    public void LinkedZombiesShareHalfOfEveryHit(int damage, int shared)
    {
        var bomb = (CherryBomb)Plant("CherryBomb", 1, 2, "22");
        ZombieBase first = Zombie(8, 1), second = Zombie(8, 3);
        Game.Tick();
        bomb.ReleaseSkill();
        Siamese link = null!;
        // The condition also stores the link it finds, which carries it out of the lambda for the
        // check at the end. Joined has to be true first, as the blows below must fall on a working
        // link.
        Assert.True(Game.RunUntil(() => EffectManager.Instance.Node.GetAll<Siamese>().FirstOrDefault() is { Joined: true } joined
            && (link = joined) is not null, 5));

        (int before1, int before2) = (first.Health, second.Health);
        first.Hit(new DamageData(damage));
        // The other zombie loses half the damage, rounded down but at least 1: 11 gives 5, and 1
        // gives 1. The struck one still takes the full amount.
        Assert.Equal(before2 - shared, second.Health);
        Assert.Equal(before1 - damage, first.Health);
        // Once either partner falls the link has to go; here it is the one that was not struck
        // first.
        second.Hit(new DamageData(-1));
        Game.Run(0.5f);
        Assert.False(link.Exists());
    }

    [Fact]
    public void ALinkWithOnlyOneZombieOnTheLawnMakesNothing()
    {
        var bomb = (CherryBomb)Plant("CherryBomb", 1, 2, "22");
        Zombie(8, 1);
        Game.Tick();
        bomb.ReleaseSkill();
        Game.Run(1);
        Assert.Empty(EffectManager.Instance.Node.GetAll<Siamese>());
        // The skill must also end when it finds no pair, or the bomb would stay in its skill
        // state.
        Assert.False(bomb.IsSkill);
    }

    [Fact]
    public void APlantLinkedToAZombieIsSparedUntilTheZombieFallsAndThenTakesItsBlowsAgain()
    {
        var bomb = (CherryBomb)Plant("CherryBomb", 1, 2, "23");
        PlantBase flower = Plant("SunFlower", 0, 0);
        ZombieBase zombie = Zombie(8, 4);
        Game.Tick();
        flower.Hit(new DamageData(10));
        bomb.ReleaseSkill();
        // The link exists before its target is set, so the wait is for TransferTargetSet and not
        // just for the node.
        Assert.True(Game.RunUntil(() => EffectManager.Instance.Node.GetAll<SiamesePlant>().Any(link => link.TransferTargetSet), 5));

        int health = flower.Health, zombieHealth = zombie.Health;
        // While linked, the whole 50 passes to the zombie and the flower loses nothing.
        flower.Hit(new DamageData(50));
        Assert.Equal(health, flower.Health);
        Assert.Equal(zombieHealth - 50, zombie.Health);

        // With the zombie dead the link must vanish, and the same blow of 50 then counts against
        // the flower again.
        zombie.Hit(new DamageData(-1));
        Game.Run(0.5f);
        Assert.Empty(EffectManager.Instance.Node.GetAll<SiamesePlant>());
        flower.Hit(new DamageData(50));
        Assert.Equal(health - 50, flower.Health);
    }

    [Theory]
    [InlineData("31", 1)]
    [InlineData("32", 3)]
    [InlineData("33", 3)]
    public void TheDemonRealmThrowsAChainThroughEachOfTheNearestZombies(string stage, int chained)
    {
        // All three stand more than one cell from the bomb at (3, 2), out of its 1800 blast, so
        // each blow they take must be a chain's 600.
        Target[] targets = [Target.Make(GameLevelList.GetZombiePosition(7, 2), 2), Target.Make(GameLevelList.GetZombiePosition(8, 0), 0),
            Target.Make(GameLevelList.GetZombiePosition(8, 4), 4)];
        Plant("CherryBomb", 3, 2, stage);
        Game.Run(1.2f);
        Assert.True(EffectManager.Instance.Node.GetAll<DemonRealm>().Any());
        Game.Run(3);

        Assert.Equal(chained, targets.Count(target => target.Hits.Any(hit => hit.Damage == 600)));
        Assert.All(targets, target => Assert.All(target.Hits, hit => Assert.Equal(600, hit.Damage)));
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 3), "the realm stays");
    }

    /// <summary>Each level's realms come in three pictures, and every one of them turns up.</summary>
    [Theory]
    [InlineData("31", 1)]
    [InlineData("32", 4)]
    [InlineData("33", 7)]
    public void EachLevelsRealmsDrawAllThreeOfItsNumbers(string stage, int first)
    {
        HashSet<int> drawn = [];
        for (int bomb = 0; bomb < 30; bomb++)
        {
            // Column and row repeat together only after 40 bombs, as 8 and 5 have no common
            // factor, so each of the 30 gets a cell of its own.
            Plant("CherryBomb", 1 + bomb % 8, bomb % 5, stage);
            Assert.True(Game.RunUntil(() => EffectManager.Instance.Node.GetAll<DemonRealm>().Any(), 2), "no realm opened");
            foreach (DemonRealm realm in EffectManager.Instance.Node.GetAll<DemonRealm>())
            {
                drawn.Add(realm.BlackHoleNumber);
                // The realm is cleared before the next bomb is planted; a leftover would satisfy
                // the next wait at once and be counted twice.
                realm.Node.Destroy();
            }

            Game.Tick();
        }

        // Level 1 draws from 1 to 3, level 2 from 4 to 6 and level 3 from 7 to 9.
        Assert.Equal([first, first + 1, first + 2], drawn.Order());
    }

    [Fact]
    public void TheDeepRealmsHandsFollowItsChainsAndDragTwoBucketsIntoTheHole()
    {
        // Buckets outlast a chain's strike: only a hand's catch takes them.
        ZombieBase[] zombies = [.. new (float X, int Row)[] { (7, 2), (8, 0), (8.5f, 4), (9.5f, 3) }.Select(at =>
            ZombieManager.Instance.CreateZombie("Drums", new Vector2(at.X, GameLevelList.GetZombiePosition(at.Row)), -1, at.Row)!)];
        // Body and bucket are added together, so a chain's 600 shows up in the sum whichever of
        // the two it wears down.
        int full = zombies[0].Health + zombies[0].HealthOne;
        Plant("CherryBomb", 2, 2, "33");
        Game.Run(5);

        // Three chains strike the three nearest; the first hand takes the last of them, the second the one left, and each
        // hand drags off the first bucket on its way. No zombie is left for the third.
        Assert.Equal(2, zombies.Count(zombie => !zombie.Exists()));
        Assert.Contains(zombies.Where(zombie => zombie.Exists()), zombie => zombie.Health + zombie.HealthOne == full - 600);
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 3), "the realm stays");
    }

    [Theory]
    [InlineData("11", 0, 0, 1)]
    [InlineData("12", 0, 0, 3)]
    [InlineData("13", 9, 4, 3)]
    public void TheMiniCherryStagesLeaveCherriesBehindAndTheBrothersHopToTwoNeighbouringCells(string stage, int column, int row, int count)
    {
        Plant("CherryBomb", column, row, stage);
        Game.Run(1.7f);

        List<Vector2> minis = [.. EffectManager.Instance.Node.GetAll<MiniCherry>().Select(mini => mini.Node.Position)];
        Assert.Equal(count, minis.Count);
        Vector2 home = GameLevelList.GetPlantPosition(column, row);
        Assert.Contains(home, minis);
        // Lists the neighbours that lie on the lawn, columns 0 to 9 and rows 0 to 4. The corner
        // (9, 4) has three of them, (8, 3), (8, 4) and (9, 3), so hops that ignored the edge would
        // be caught there.
        List<Vector2> cells = [.. from dc in new[] { -1, 0, 1 } from dr in new[] { -1, 0, 1 }
            where (dc, dr) != (0, 0) && column + dc is >= 0 and <= 9 && row + dr is >= 0 and <= 4
            select GameLevelList.GetPlantPosition(column + dc, row + dr)];
        List<Vector2> hopped = [.. minis.Where(at => at != home)];
        // Distinct makes two brothers in one cell fail: of three cherries one stays home, and the
        // other two must be in different places.
        Assert.Equal(count - 1, hopped.Distinct().Count());
        Assert.All(hopped, at => Assert.Contains(cells, cell => Vector2.Distance(cell, at) < 0.01f));
    }

    [Fact]
    public void APotatoMineRisesAfterFifteenSecondsAndBlowsUpUnderTheZombieThatStepsOnIt()
    {
        var standing = Target.Make(GameLevelList.GetZombiePosition(3, 1), 1);
        var beside = Target.Make(GameLevelList.GetZombiePosition(5, 1), 1);
        var mine = (PotatoMine)Plant("PotatoMine", 3, 1);
        double planted = Time.Now;

        Game.Run(14.5f);
        Assert.False(mine.IsRise);
        Assert.Empty(standing.Hits);
        Assert.True(Game.RunUntil(() => !mine.Exists(), 3));
        // The target stands on the mine from the start, so the blast comes as soon as it can:
        // about 15 s of waiting, then some 1.5 s to rise and go off.
        Assert.InRange(Time.Now - planted, 16.4, 16.7);
        Assert.Equal([1800], standing.Hits.Select(hit => hit.Damage));
        Assert.Empty(beside.Hits);
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 3), "the blast's cloud stays");
    }

    [Fact]
    public void AZombieThatWalksUpToARisenMineSetsItOffInsteadOfEatingIt()
    {
        var mine = (PotatoMine)Plant("PotatoMine", 2, 2);
        // The walker is brought in only after the mine is up, because a mine still waiting could
        // be eaten.
        Game.Run(17);
        Assert.True(mine.IsRise);
        ZombieBase walker = Zombie(GameLevelList.GetZombiePosition(4, 2).X, 2);

        Assert.True(Game.RunUntil(() => !mine.Exists(), 30), "the walker ate the mine or never came");
        Assert.True(!walker.Exists() || walker.Health <= 0 || walker.IsCorpse, "the walker lived through the blast");
    }

    [Theory]
    [InlineData(6, 2.05f)]
    [InlineData(40, 10)]
    public void AMinesLampFlashesFasterAsAZombieComesCloser(float apart, float flashes)
    {
        var mine = (PotatoMine)Plant("PotatoMine", 0, 3);
        Target.Make(new Vector2(mine.Node.Position.X + apart, GameLevelList.GetZombiePosition(3)), 3);
        Game.Run(1.5f);
        // AlarmTime grows with the distance, 2.05 at 6 units and 10 at 40, so a smaller value
        // means quicker flashing.
        Assert.Equal(flashes, mine.AlarmTime, 0.01f);
    }

    [Fact]
    public void AMineWithNoZombieAboutStaysArmed()
    {
        var mine = (PotatoMine)Plant("PotatoMine", 2, 0);
        // A mine with a zombie on it goes off before 16.7 s, so at 17 s only the lack of a target
        // can have kept this one.
        Game.Run(17);
        Assert.True(mine.IsRise && mine.Exists());
    }

    [Theory]
    [InlineData("12", new[] { 30, 30, 30 }, new int[0], new int[0])]
    [InlineData("13", new[] { 80, 80, 80 }, new[] { 50, 50, 50 }, new[] { 30, 30, 30 })]
    public void AChargedMineDischargesAtTheNearestZombieAndTheTopStageChainsOnToTwoMore(string stage, int[] nearest,
        int[] next, int[] last)
    {
        Vector2 feet = GameLevelList.GetZombiePosition(3, 2);
        Target[] targets = [Target.Make(feet, 2), Target.Make(feet + new Vector2(1.2f, 0), 2), Target.Make(feet + new Vector2(2.4f, 0), 2)];
        Plant("PotatoMine", 1, 2, stage);
        // Long enough for three discharges about 1.67 s apart, and too short for a fourth.
        Game.Run(5.2f);

        // In stage 13 the charge weakens as it jumps, 80, then 50, then 30; in stage 12 it stops
        // at the nearest with 30.
        Assert.Equal(nearest, targets[0].Hits.Select(hit => hit.Damage));
        Assert.Equal(next, targets[1].Hits.Select(hit => hit.Damage));
        Assert.Equal(last, targets[2].Hits.Select(hit => hit.Damage));
        // Pairs each hit with the next one, so three hits give two periods.
        List<double> periods = [.. targets[0].Hits.Zip(targets[0].Hits.Skip(1), (a, b) => b.At - a.At)];
        Assert.All(periods, period => Assert.InRange(period, 1.64, 1.70));
    }

    [Theory]
    [InlineData("11", true)]
    [InlineData("00", false)]
    public void AChargedMinesBlastParalysesWhatItStrikes(string stage, bool paralysed)
    {
        var standing = Target.Make(GameLevelList.GetZombiePosition(3, 1), 1);
        Plant("PotatoMine", 3, 1, stage);
        Game.Run(17);
        Assert.Equal([1800], standing.Hits.Select(hit => hit.Damage));
        Assert.Equal(paralysed ? [10f] : [], standing.Palsies);
    }

    [Fact]
    public void AMineOfTheBuriedPathNeverRisesNorGoesOff()
    {
        var standing = Target.Make(GameLevelList.GetZombiePosition(3, 1), 1);
        var mine = (PotatoMine)Plant("PotatoMine", 3, 1, "21");
        // Twice the 15 s after which a plain mine rises, with a target standing on it all the
        // while.
        Game.Run(30);
        Assert.False(mine.IsRise);
        Assert.True(mine.Exists());
        Assert.Empty(standing.Hits);
    }

    [Theory]
    [InlineData("22", new[] { 0f }, new[] { 1800 })]
    [InlineData("23", new[] { 0f, 1.04f, 1.82f, 2.6f }, new[] { 1800, 600, 600, 600 })]
    public void TheBuriedMinesSkillBlastsTheGroundUnderTheNearestZombie(string stage, float[] offsets, int[] damages)
    {
        var mine = (PotatoMine)Plant("PotatoMine", 0, 4, stage);
        // The targets stand in row 1 while the mine is in row 4, so the skill has to reach across
        // rows. The offsets put the first under the main blast and, in stage 23, the others along
        // the line of smaller ones.
        Target[] targets = [.. offsets.Select(dx => Target.Make(GameLevelList.GetZombiePosition(5, 1) + new Vector2(dx, 0), 1))];
        var beside = Target.Make(GameLevelList.GetZombiePosition(9, 2), 2);
        Game.Tick();
        mine.ReleaseSkill();
        Game.Run(3);

        for (int i = 0; i < targets.Length; i++)
            Assert.Equal(damages[i], targets[i].Hits.Sum(hit => hit.Damage));
        Assert.Empty(beside.Hits);
        Assert.False(mine.IsSkill);
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 3), "a blast stays");
    }

    [Fact]
    public void AMagicMinesCaveSwallowsAZombieAndLetsItOutFartherBack()
    {
        var mine = (PotatoMine)Plant("PotatoMine", 3, 2, "31");
        // The mine has risen by now, and the zombie set down on it must trigger it within a
        // second.
        Game.Run(16.6f);
        Zombie(GameLevelList.GetZombiePosition(3, 2).X + 0.1f, 2);
        Assert.True(Game.RunUntil(() => !mine.Exists(), 1));
        Cave cave = Assert.Single(EffectManager.Instance.Node.GetAll<Cave>());

        // The one that set the mine off is ash; the next to step on the hole is taken.
        ZombieBase zombie = Zombie(cave.Node.Position.X, 2);
        Game.Tick();
        // Position and size are noted before the hole takes the zombie: it must come out 1.5 to
        // 2.2 units farther right and, a second later, be back at its full size.
        float before = zombie.Node.Position.X;
        Vector2 scale = zombie.Node.Scale;

        Game.Run(1.8f);
        Assert.Same(zombie, cave.Swallowed);
        Assert.InRange(zombie.Node.Position.X - before, 1.5f, 2.2f);
        Game.Run(1);
        Assert.Equal(scale, zombie.Node.Scale);
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 3), "the cave stays");
    }

    [Theory]
    [InlineData("32", 60, 0)]
    [InlineData("33", 90, 1)]
    public void AMagicMineLoosesAHomingBombEveryFourAndAHalfSecondsWhileItWaits(string stage, int damage, int caves)
    {
        var target = Target.Make(GameLevelList.GetZombiePosition(7, 2), 2);
        Plant("PotatoMine", 1, 2, stage);
        // Stops just short of the first bomb at 4.5 s. The run then goes on to 11 s, enough for
        // the bombs of 4.5 s and 9 s to land and too early for one at 13.5 s.
        Game.Run(4.4f);
        Assert.Empty(target.Hits);
        Game.Run(6.6f);

        Assert.Equal([damage, damage], target.Hits.Select(hit => hit.Damage));
        Assert.Equal(caves, EffectManager.Instance.Node.GetAll<Cave>().Count());
    }

    [Fact]
    public void AHomingBombWhoseTargetIsGoneGoesForTheNextNearest()
    {
        var near = Target.Make(GameLevelList.GetZombiePosition(4, 2), 2);
        var far = Target.Make(GameLevelList.GetZombiePosition(8, 1), 1);
        EffectManager.Instance.CreateRoutine("HomingBombs", GameLevelList.GetPlantPosition(2, 2), 0);
        // Gives the bomb time to set out for the nearer target but not to reach it, so that it
        // loses its aim in flight.
        Game.Run(0.3f);
        near.Node.Destroy();
        Game.Run(4);

        Assert.Empty(near.Hits);
        Assert.Equal([60], far.Hits.Select(hit => hit.Damage));
        Assert.Empty(EffectManager.Instance.Node.GetAll<HomingBombs>());
    }

    [Theory]
    [InlineData("00", 33)]
    [InlineData("11", 26)]
    public void AChomperSwallowsAZombieWholeChewsAndThenBitesAgain(string stage, float chewing)
    {
        var chomper = (Chomper)Plant("Chomper", 2, 2, stage);
        ZombieBase first = Zombie(GameLevelList.GetZombiePosition(4, 2).X, 2);

        Assert.True(Game.RunUntil(() => !first.Exists(), 15));
        double swallowed = Time.Now;
        Assert.True(chomper.IsChewing);

        // The next one comes into reach just as the chewing ends, so that it has no time to eat the chewing plant.
        Game.Run(chewing - 7);
        ZombieBase second = Zombie(GameLevelList.GetZombiePosition(5, 2).X, 2);
        Assert.True(Game.RunUntil(() => !second.Exists(), 20));
        // For the plain stage this means 33.5 to 35.5 s between the two swallows, so a bite before
        // the chewing is over would fail.
        Assert.InRange(Time.Now - swallowed, chewing + 0.5, chewing + 2.5);
        Assert.True(chomper.Exists() && chomper.IsChewing);
    }

    [Fact]
    public void APoisonPodChomperStoresEnergyWhileItChewsAndSpendsItOnPoisonBombs()
    {
        var chomper = (Chomper)Plant("Chomper", 1, 2, "12");
        Zombie(GameLevelList.GetZombiePosition(2, 2).X + 0.5f, 2);
        Assert.Equal(0, chomper.EnergyCount);
        Assert.True(Game.RunUntil(() => chomper.IsChewing, 10));
        Game.Run(9.8f);
        // At one unit every 0.5 s, 9.8 s hold 19 full steps. After 10.8 s there would be 21, so
        // the 20 below shows the upper limit.
        Assert.Equal(19, chomper.EnergyCount);
        Game.Run(1);
        Assert.Equal(20, chomper.EnergyCount);

        var target = Target.Make(GameLevelList.GetZombiePosition(6, 2), 2);
        Game.Run(4.3f);
        // Five spits in 4.3 s, while the chewing still refills one every 0.5 s.
        Assert.InRange(chomper.EnergyCount, 15, 20);
        Assert.True(target.Hits.Count >= 3, $"{target.Hits.Count} bombs");
        Assert.All(target.Hits, hit => Assert.Equal(20, hit.Damage));
    }

    [Fact]
    public void ATurboChomperChewsTwentySecondsStoresThirtyAndFiresItsLaserAlongTheRow()
    {
        var chomper = (Chomper)Plant("Chomper", 1, 2, "13");
        Zombie(GameLevelList.GetZombiePosition(2, 2).X + 0.5f, 2);
        Assert.True(Game.RunUntil(() => chomper.IsChewing, 10));
        Game.Run(9.8f);
        // In the same 9.8 s stage 12 stores only 19, so this stage must fill faster as well as
        // hold more.
        Assert.Equal(30, chomper.EnergyCount);

        var target = Target.Make(GameLevelList.GetZombiePosition(6, 2), 2);
        Game.Run(3);
        Assert.NotEmpty(target.Hits);
        // Together with the 12.8 s already run, this allows just under 22 s for chewing that takes
        // 20.
        Assert.True(Game.RunUntil(() => !chomper.IsChewing, 9));
    }

    [Theory]
    [InlineData("31", "Skeleton")]
    [InlineData("32", "SkeletonRed")]
    public void ARebuildingChomperRaisesWhatItAteAsASkeletonOnOurSide(string stage, string kind)
    {
        var chomper = (Chomper)Plant("Chomper", 1, 2, stage);
        Zombie(GameLevelList.GetZombiePosition(2, 2).X + 0.5f, 2);
        Assert.True(Game.RunUntil(() => chomper.IsChewing, 10));
        Assert.True(Game.RunUntil(() => !chomper.IsChewing, 40));
        // The effect appears before it has raised anything, so the wait is for Raised to be set.
        Assert.True(Game.RunUntil(() => EffectManager.Instance.Node.GetAll<Unearthed>().Any(raise => raise.Raised is not null), 5));

        ZombieBase raised = EffectManager.Instance.Node.GetAll<Unearthed>().First().Raised!;
        Assert.Equal(kind, raised.ZombieName);
        Assert.Equal(2, raised.GridY);
    }

    [Theory]
    [InlineData("00", 1)]
    [InlineData("21", 2)]
    public void TheAbyssChomperSwallowsTheFirstTwoInLine(string stage, int swallowed)
    {
        var chomper = (Chomper)Plant("Chomper", 2, 2, stage);
        Vector2 feet = GameLevelList.GetZombiePosition(3, 2);
        // The two stand 0.3 apart, both within one bite's reach; the plain stage must still take
        // only one.
        ZombieBase[] line = [Zombie(feet.X, 2), Zombie(feet.X + 0.3f, 2)];
        Game.Run(1.5f);

        // The chomper's own count and the zombies actually missing are checked apart, so neither
        // can hide an error in the other.
        Assert.Equal(swallowed, chomper.LastEatenZombieCount);
        Assert.Equal(swallowed, line.Count(zombie => !zombie.Exists()));
    }

    [Theory]
    [InlineData(false, new[] { 100, 200, 300 })]
    [InlineData(true, new int[0])]
    public void TheChompersBlackHolePullsTheRowInAndTearsItHarderEachStroke(bool fixedInPlace, int[] strokes)
    {
        var chomper = (Chomper)Plant("Chomper", 1, 2, "22");
        // The hole opens 1.8 in front of the plant. The targets stand 1.7 beyond it, so one that
        // is caught has to move exactly that far.
        float hole = chomper.Node.Position.X + 1.8f;
        // noKill keeps the target from being swallowed, which would end its record of strokes.
        var caught = Target.Make(new Vector2(hole + 1.7f, GameLevelList.GetZombiePosition(2)), 2, noKill: true, fixedInPlace);
        var elsewhere = Target.Make(new Vector2(hole + 1.7f, GameLevelList.GetZombiePosition(3)), 3);
        Game.Tick();
        chomper.ReleaseSkill();
        Game.Run(5);

        // Blows under 100 are left out, because the chomper also bites for 40 what it cannot
        // swallow once that is in reach.
        Assert.Equal(strokes, caught.Hits.Select(hit => hit.Damage).Where(damage => damage >= 100));
        Assert.Equal(fixedInPlace ? hole + 1.7f : hole, caught.Node.Position.X, 0.01f);
        Assert.Empty(elsewhere.Hits);
        Assert.Empty(chomper.Node.GetAll<BlackHole>());
        Assert.False(chomper.IsSkill);
    }

    [Fact]
    public void AChomperThatCannotSwallowBitesForFortyAndIsFreeAtOnce()
    {
        var chomper = (Chomper)Plant("Chomper", 2, 2);
        var boss = Target.Make(GameLevelList.GetZombiePosition(3, 2), 2, noKill: true);
        Game.Run(4);

        Assert.True(boss.Hits.Count >= 3, $"{boss.Hits.Count} bites");
        Assert.All(boss.Hits, hit => Assert.Equal(40, hit.Damage));
        Assert.False(chomper.IsChewing);
    }

    [Fact]
    public void AWallNutHoldsAZombieForAboutFortySecondsAndShowsItsWear()
    {
        PlantBase nut = Plant("WallNut", 3, 2);
        ZombieBase zombie = Zombie(GameLevelList.GetZombiePosition(5, 2).X, 2);
        Assert.Equal(4000, nut.Health);

        Assert.True(Game.RunUntil(() => zombie.GetZombieState() == ZombieState.Attack, 15));
        double bitten = Time.Now;
        List<float> looks = [];
        Assert.True(Game.RunUntil(() =>
        {
            // The animator's "Damage" value tells which worn look is shown, and -1 marks the nut
            // as gone. Only changes are noted, so the list must read 0, 1, 2, -1, with no look
            // skipped or returned to.
            float look = nut.Exists() ? nut.Shape.Animator.GetFloat("Damage") : -1;
            if (looks.Count == 0 || looks[^1] != look)
                looks.Add(look);
            return !nut.Exists();
        }, 60));
        // 4000 health lasting about 40 s means the zombie bites off roughly 100 a second.
        Assert.InRange(Time.Now - bitten, 36, 44);
        Assert.Equal([0, 1, 2, -1], looks);
    }

    [Fact]
    public void AWallNutWithTheSwordStrikesEverythingInFrontOfItForTwentyFiveThreeTimesASwing()
    {
        var close = Target.Make(GameLevelList.GetZombiePosition(3, 2), 2);
        var next = Target.Make(GameLevelList.GetZombiePosition(3, 2) + new Vector2(0.9f, 0), 2);
        var away = Target.Make(GameLevelList.GetZombiePosition(5, 2), 2);
        Plant("WallNut", 3, 2, "13");
        Game.Run(8);

        foreach (Target struck in new[] { close, next })
        {
            Assert.True(struck.Hits.Count >= 15, $"{struck.Hits.Count} strikes");
            Assert.All(struck.Hits, hit => Assert.Equal(25, hit.Damage));
            // The cuts of one swing follow close on one another; the swings come a cooldown and a swing apart.
            List<double> gaps = [.. struck.Hits.Zip(struck.Hits.Skip(1), (a, b) => b.At - a.At)];
            // Gap i lies between hits i and i + 1. With three cuts to a swing, gaps 0 and 1 fall
            // inside it and gap 2 leads to the next swing, and so on in threes.
            Assert.All(gaps.Where((_, i) => i % 3 != 2), gap => Assert.InRange(gap, 0.09, 0.16));
            Assert.All(gaps.Where((_, i) => i % 3 == 2), gap => Assert.InRange(gap, 1.0, 1.12));
        }
        Assert.Empty(away.Hits);
    }

    /// <summary>A mini nut with the sword or of the elite squad strikes the first zombie in its reach for 20; the others only block.</summary>
    [Theory]
    [InlineData(new[] { 3, 1, 0 }, "13", true)]
    [InlineData(new[] { 0, 3, 0 }, "23", true)]
    [InlineData(new[] { 0, 1, 0 }, "21", false)]
    [InlineData(new[] { 0, 2, 0 }, "22", false)]
    public void AMiniNutWithASwordStrikesTheFirstZombieInReachForTwenty(int[] ability, string stage, bool strikes)
    {
        var close = Target.Make(GameLevelList.GetZombiePosition(3, 2), 2);
        var next = Target.Make(GameLevelList.GetZombiePosition(3, 2) + new Vector2(0.4f, 0), 2);
        // Added directly as a prop, without a wall-nut or a skill behind it, so any strike comes
        // from this one mini nut.
        PlantManager.Instance.Add("WallNutMini", GameLevelList.GetPlantPosition(3, 2), 3, 2, PlantType.Prop, [.. ability], stage);
        Game.Run(8);

        List<(double At, int Damage)> hits = [.. close.Hits.Concat(next.Hits)];
        Assert.Equal(strikes, hits.Count >= 4);
        Assert.All(hits, hit => Assert.Equal(20, hit.Damage));
        // A stroke may land on one zombie only, so the two must not share a time of impact.
        Assert.Empty(close.Hits.Select(hit => hit.At).Intersect(next.Hits.Select(hit => hit.At)));
    }

    [Theory]
    [InlineData("00", 0, 0)]
    [InlineData("31", 0, 0)]
    [InlineData("32", 20, 40)]
    [InlineData("33", 20, 40)]
    public void AThornyWallNutBurstsIntoSpikesAsItDies(string stage, int spikes, int damage)
    {
        PlantBase nut = Plant("WallNut", 4, 2, stage);
        Game.Tick();
        // Damage equal to the full health makes the nut die by a blow, which is the death that
        // releases the spikes; the tick after it lets them appear.
        nut.Hit(new DamageData(nut.Health));
        Game.Tick();

        List<BulletBase> flying = [.. BulletManager.Instance.Node.GetAll<BulletBase>().Where(bullet => bullet.Node.Active)];
        Assert.Equal(spikes, flying.Count);
        Assert.All(flying, bullet => Assert.Equal(damage, bullet.BulletData.damage));
        // As many different positions as spikes means that no two start on top of each other.
        Assert.Equal(spikes, flying.Select(bullet => bullet.Node.Position).Distinct().Count());
    }

    /// <summary>
    /// The mini nuts now on the lawn, read afresh at each use; one already marked for removal is
    /// left out.
    /// </summary>
    private static List<WallNutMini> MiniNuts => [.. PlantManager.Instance.Node.GetAll<WallNutMini>().Where(nut => nut.Exists() && !nut.Node.IsDoomed)];

    [Fact]
    public void AGuardedWallNutsGuardStepsOutWhenAZombieComesNearAndLeavesWithTheWall()
    {
        var wall = (WallNut)Plant("WallNut", 2, 1, "21");
        Game.Tick();
        WallNutMini guard = Assert.Single(MiniNuts);
        float home = GameLevelList.GetPlantPosition(2, 1).X;

        Game.Run(6);
        Assert.InRange(guard.Node.Position.X, home - 0.5f, home + 0.5f);
        // The target comes into the cell in front of the wall, and the guard must then stop 0.8
        // ahead of its home. Before that it may stray half a unit either way.
        Target.Make(GameLevelList.GetZombiePosition(3, 1) + new Vector2(0.4f, 0), 1);
        Game.Run(5);
        Assert.Equal(home + 0.8f, guard.Node.Position.X, 0.01f);

        // Carried off: the wall is no lawn plant any more, and its guard goes with it at once.
        wall.SetPlantInvalid();
        Game.Tick();
        Assert.Empty(MiniNuts);
    }

    [Fact]
    public void CallingTheSquadAgainSendsTheLastOneHomeAndKeepsTheGuard()
    {
        var wall = (WallNut)Plant("WallNut", 1, 3, "23");
        Game.Tick();
        // Taken before the skill is used, when the guard is the only mini nut, so that it can be
        // told from the squad later.
        WallNutMini guard = Assert.Single(MiniNuts);

        wall.ReleaseSkill();
        Game.Run(1.5f);
        List<WallNutMini> first = [.. MiniNuts.Where(nut => nut != guard)];
        Assert.Equal(3, first.Count);
        wall.ReleaseSkill();
        Game.Run(1.5f);

        Assert.Contains(guard, MiniNuts);
        // The guard and three new nuts make 4; a first squad left standing would make 7.
        Assert.Equal(4, MiniNuts.Count);
        Assert.All(first, nut => Assert.False(nut.Exists()));
        Assert.False(wall.IsSkill);
    }

    [Fact]
    public void AChargingSquadRollsOffTheLawnAtMostAUnitAHop()
    {
        var wall = (WallNut)Plant("WallNut", 6, 0, "22");
        Game.Tick();
        wall.ReleaseSkill();
        Game.Run(1.5f);
        List<WallNutMini> squad = [.. MiniNuts.Where(nut => nut.Ability[1] == 2 && nut.Ability[0] == 0)];
        Assert.Equal(3, squad.Count);

        // Holds each nut's position at the last check. Only nuts that still exist are updated, so
        // at the end it tells where each one was last seen.
        Dictionary<WallNutMini, float> last = squad.ToDictionary(nut => nut, nut => nut.Node.Position.X);
        Assert.True(Game.RunUntil(() =>
        {
            foreach (WallNutMini nut in squad.Where(nut => nut.Exists()))
            {
                // A hop may go forward by one unit at most and not backward; the extra 0.001
                // allows for rounding.
                Assert.InRange(nut.Node.Position.X - last[nut], -0.001f, 1.001f);
                last[nut] = nut.Node.Position.X;
            }
            return squad.All(nut => !nut.Exists());
        }, 30));
        Assert.All(last.Values, x => Assert.True(x >= 10));
    }

    /// <summary>Stands still in its row, takes every blow and keeps count of them.</summary>
    private sealed class Target : BiologyBase
    {
        public List<(double At, int Damage)> Hits { get; } = [];

        public List<float> Palsies { get; } = [];

        public List<(float Time, int Frost)> Freezes { get; } = [];

        /// <summary>
        /// Places a target with one hit box, its feet at the given point. The row is set apart from
        /// the position, so a caller must pass the two in agreement. ZombieData is attached only
        /// when a flag asks for it and is null otherwise.
        /// </summary>
        public static Target Make(Vector2 feet, int row, bool noKill = false, bool fixedInPlace = false)
        {
            Node node = Scenes.Top.Root.Child("Target");
            node.Position = feet;
            var target = node.Add(new Target());
            target._gridY = row;
            target._health = 1_000_000;
            target._zombieData = noKill || fixedInPlace ? new ZombieData { noKill = noKill, fixedPosition = fixedInPlace } : null;
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        /// <summary>
        /// Only notes the blow: health is not lowered, so the target outlasts any number of hits,
        /// and true is returned each time.
        /// </summary>
        public override bool Hit(DamageData damageData)
        {
            Hits.Add((Time.Now, damageData.damage));
            return true;
        }

        public override void Palsy(float time) => Palsies.Add(time);

        public override void Freeze(float time, int frost = 0) => Freezes.Add((time, frost));
    }
}
