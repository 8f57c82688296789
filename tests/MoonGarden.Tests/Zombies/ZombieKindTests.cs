/*
 * Runs zombie kinds in a real level, with the fight started by hand and the waves held back by a
 * cooldown of -1, so that only what a test places is on the lawn. Most tests place plants and a
 * zombie through the two helpers, then step the game until a condition holds or a time limit runs
 * out. Timing and distance carry much of the meaning: a zombie kept out of biting reach, or still
 * in Walk, shows that the harm came from a pea or wisp.
 */
namespace MoonGarden.Tests;

/// <summary>
/// Every kind on day 1's lawn against a wall-nut: each does what sets it apart, dies under blows and leaves the lawn,
/// never stuck in a state; and the rules of the reviving, reading, vaulting and haunting kinds.
/// </summary>
public sealed class ZombieKindTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 7);

    public ZombieKindTests()
    {
        Places.Open(_game.World, "Venture1_1");
        _game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Takes the position from the same column and row it passes on, so that the plant stands in
    /// the cell it is filed under. Row 2 is the default here and in Spawn, so the two meet unless a
    /// test says otherwise.
    /// </summary>
    private static PlantBase Plant(string kind, int column, int row = 2) =>
        PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal, [0, 0, 0], "00", 0)!;

    /// <summary>
    /// Tests that check ActiveZombiesCount for a zombie made here hand it to AddZombie first.
    /// </summary>
    private static ZombieBase Spawn(string kind, float x, int row = 2) =>
        ZombieManager.Instance.CreateZombie(kind, new Vector2(x, GameLevelList.GetZombiePosition(row)), -1, row)!;

    /// <summary>The walking kinds, and what each is seen to do when it meets a wall-nut.</summary>
    public static TheoryData<string, string> Walkers => new()
    {
        { "Ordzom", "bites" }, { "OrdzomRed", "bites" }, { "Roadblock", "bites" }, { "RoadblockRed", "bites" },
        { "Drums", "bites" }, { "DrumsRed", "bites" },
        { "Peazom", "spits" }, { "PeazomGreen", "spits" }, { "PeazomYellow", "spits" }, { "PeazomRed", "spits" },
        { "WallNutzom", "bites" }, { "WallNutzomRed", "blows up" },
        { "Skeleton", "bites" }, { "SkeletonRed", "bites" }, { "SkeletonKnight", "bites" }, { "SkeletonKnightRed", "bites" },
        { "Ghost", "bites" }, { "GhostRed", "bites" }, { "GhostEvil", "bites" }, { "GhostEvilRed", "bites" },
        { "Polevaulter", "vaults" }, { "PolevaulterRed", "vaults" }, { "PolevaulterGold", "vaults" }, { "PolevaulterGoldRed", "vaults" },
        { "Newspaper", "bites" }, { "NewspaperRed", "bites" }, { "Newsmonument", "bites" }, { "NewsmonumentRed", "bites" },
    };

    [Theory]
    [MemberData(nameof(Walkers))]
    public void EveryWalkingKindActsDiesAndLeavesTheLawn(string kind, string act)
    {
        PlantBase nut = Plant("WallNut", 3);
        int full = nut.Health;
        // The spitters start out of reach of a bite, so that only a pea can hurt the nut.
        ZombieBase zombie = Spawn(kind, nut.Position.X + (act == "spits" ? 3.5f : 1.6f));

        // Each condition must hold in full at one moment. A vaulter must have landed beyond the
        // nut, a bomb must be gone with the nut hurt, and a spitter must still be walking when the
        // nut is hurt, which rules out a bite.
        Func<bool> acted = act switch
        {
            "vaults" => () => zombie is Polevaulter { AlreadyJumped: true, IsJumping: false } && zombie.Position.X < nut.Position.X,
            "blows up" => () => !zombie.Exists() && nut.Health < full,
            "spits" => () => nut.Health < full && zombie.GetZombieState() == ZombieState.Walk,
            _ => () => zombie.Exists() && zombie.GetZombieState() == ZombieState.Attack && nut.Health < full,
        };
        // Arguments are evaluated from left to right, so the message tells the state in which the
        // wait ended, not the one in which it began.
        Assert.True(_game.RunUntil(acted, 40), $"{kind} did not act: {zombie.GetZombieState()}, nut {nut.Health}/{full}");
        // This kind has already removed itself, which leaves nothing to strike.
        if (act == "blows up")
            return;

        // Blows until it is gone; one that rises again takes more.
        Assert.True(_game.RunUntil(() =>
        {
            // A zombie in Death is left alone to finish its fall. One that rises goes back to
            // another state and is struck again.
            if (zombie.Exists() && zombie.GetZombieState() != ZombieState.Death)
                zombie.Hit(new DamageData(400));
            return !zombie.Exists();
        }, 30), $"{kind} was not removed: {zombie.GetZombieState()}");
    }

    [Fact]
    public void ADoorCallsItsGhostsUntilItFallsAndEvenAsItFalls()
    {
        ZombieBase door = Spawn("GhostDoor", 7);
        // The door's own name starts with Ghost as well; it is the type that keeps it out of the
        // count, as the zero below shows.
        int Ghosts() => ZombieManager.Instance.Node.GetAll<Ghost>().Count(ghost => ghost.ZombieName.StartsWith("Ghost"));

        _game.Run(2.8f);
        Assert.Equal(0, Ghosts());
        // 2.8 + 0.4 = 3.2 s, so the two counts stand on either side of the first call at three
        // seconds.
        _game.Run(0.4f);
        Assert.Equal(1, Ghosts());
        // The ghost comes up in the door's own row.
        Assert.Equal(2, ZombieManager.Instance.Node.GetAll<Ghost>().Single().GridY);

        door.Hit(new DamageData(door.Health));
        Assert.Equal(ZombieState.Death, door.GetZombieState());
        Assert.True(_game.RunUntil(() => !door.Exists(), 5));
        // The called ghost outlives its door, and the level's end waits for it.
        Assert.Equal(1, ZombieManager.Instance.ActiveZombiesCount);
    }

    [Fact]
    public void ADyingDoorStillCalls()
    {
        // Felled just before its first call, which comes three seconds after it rises, while it sinks for over a second.
        ZombieBase door = Spawn("GhostDoor", 7);
        _game.Run(2.6f);
        door.Hit(new DamageData(door.Health));
        Assert.Empty(ZombieManager.Instance.Node.GetAll<Ghost>());
        // About 0.4 s are left until the call, well inside the limit of one second. The checks
        // below show that the door was still sinking when it came.
        Assert.True(_game.RunUntil(() => ZombieManager.Instance.Node.GetAll<Ghost>().Any(), 1));
        Assert.True(door.Exists());
        Assert.Equal(ZombieState.Death, door.GetZombieState());
    }

    [Theory]
    [InlineData("Ghost", 2)]
    [InlineData("GhostRed", 2)]
    [InlineData("GhostEvil", 3)]
    [InlineData("GhostEvilRed", 3)]
    public void EveryGhostsWispsHuntAPlantAheadOfIt(string kind, int wisps)
    {
        PlantBase nut = Plant("WallNut", 3);
        int full = nut.Health;
        ZombieBase ghost = Spawn(kind, nut.Position.X + 1.2f);
        // The wisps hang below the ghost's own node, so this finds no other ghost's. They are
        // fetched once and the same ones are watched throughout.
        GhostEvilFire[] fires = [.. ghost.Node.GetAll<GhostEvilFire>()];
        Assert.Equal(wisps, fires.Length);

        // They burn the nut before the ghost is near enough to bite it.
        Assert.True(_game.RunUntil(() => fires.All(fire => fire.Target == nut) && nut.Health < full, 3));
        // Still walking, so the harm cannot have come from a bite.
        Assert.Equal(ZombieState.Walk, ghost.GetZombieState());
    }

    [Theory]
    [InlineData("Peazom")]
    [InlineData("PeazomGreen")]
    [InlineData("PeazomYellow")]
    [InlineData("PeazomRed")]
    [InlineData("Ghost")]
    [InlineData("GhostEvilRed")]
    public void PeasAndWispsStrikeThePlantOfTheirOwnRowFirst(string kind)
    {
        // Three nuts in one column, so that only the row can decide which is struck.
        PlantBase below = Plant("WallNut", 3, 1), own = Plant("WallNut", 3), above = Plant("WallNut", 3, 3);
        int full = own.Health;
        // The pea is spat from above the nuts' crowns, from out of biting reach.
        bool ghost = kind.StartsWith("Ghost");
        ZombieBase zombie = Spawn(kind, own.Position.X + (ghost ? 1.2f : 3.5f));

        Assert.True(_game.RunUntil(() => own.Health < full, 20), $"{kind} never struck the nut of its row");
        Assert.Equal(ZombieState.Walk, zombie.GetZombieState());
        Assert.Equal(full, below.Health);
        Assert.Equal(full, above.Health);
        // The spitters are done here; only the wisps, which go on burning, are watched for longer.
        if (!ghost)
            return;
        // The wisps keep to their row.
        _game.Run(4);
        Assert.Equal(full, below.Health);
        Assert.Equal(full, above.Health);
    }

    [Fact]
    public void ARampantSkeletonRisesOnceFromAnOrdinaryDeath()
    {
        ZombieBase skeleton = Spawn("SkeletonRed", 8);
        int full = skeleton.ZombieData!.health;
        skeleton.Hit(new DamageData(full * 2));
        Assert.Equal(ZombieState.Death, skeleton.GetZombieState());
        Assert.True(_game.RunUntil(() => skeleton.GetZombieState() == ZombieState.Walk, 6));
        // It rises with half the kind's health, by whole-number division.
        Assert.Equal(full / 2, skeleton.Health);
        Assert.False(skeleton.IsDead);

        // Full health is about twice what it rose with, so this fells it for good; a second rising
        // would keep it on the lawn.
        skeleton.Hit(new DamageData(full));
        Assert.True(_game.RunUntil(() => !skeleton.Exists(), 6));
    }

    [Theory]
    [InlineData(DeathType.Ashes)]
    [InlineData(DeathType.Smoke)]
    [InlineData(DeathType.Instant)]
    public void ARampantSkeletonThatDiesAnotherWayDoesNotRise(DeathType how)
    {
        ZombieBase skeleton = Spawn("SkeletonKnightRed", 8);
        // Registered, so that the zero below shows its death was counted and the level would not
        // wait for a revival.
        ZombieManager.Instance.AddZombie(skeleton);
        skeleton.Hit(new DamageData(99999) { deathType = how });
        _game.Run(3);
        Assert.False(skeleton.Exists());
        Assert.Equal(0, ZombieManager.Instance.ActiveZombiesCount);
    }

    [Fact]
    public void ARemovalThatIsNoDeathNeverStartsARevival()
    {
        ZombieBase skeleton = Spawn("SkeletonRed", 8);
        // Takes the zombie away without any blow. One tick is enough for it to be gone, with no
        // rising afterwards.
        skeleton.DeathRealize();
        _game.Tick();
        Assert.False(skeleton.Exists());
    }

    [Fact]
    public void AReaderWithoutItsSheetGaspsThenWalksFrenziedAndFaster()
    {
        var reader = (Newspaper)Spawn("Newspaper", 8);
        _game.Run(0.5f);
        // Taken once it is walking, as the measure for the frenzied speed below.
        float calm = reader.MoveSpeed;
        // Aimed at the sheet, with exactly the sheet's full health. Anger comes with the blow
        // itself, while the frenzy follows only after the gasp.
        Assert.True(reader.HitTwo(new DamageData(reader.ZombieData!.healthTwo)));
        Assert.True(reader.IsAngry);
        Assert.False(reader.IsFrenzied);
        Assert.Equal(3, reader.DamageState);

        Assert.True(_game.RunUntil(() => reader.IsFrenzied, 3));
        Assert.Equal(4, reader.DamageState);
        Assert.True(reader.MoveSpeed > calm * 2);
    }

    [Fact]
    public void AVaulterJumpsTheFirstPlantAndEatsTheSecond()
    {
        // Zombies walk towards lower x, so the nut in column 5 is met first and the one in column
        // 2 second.
        PlantBase first = Plant("WallNut", 5), second = Plant("WallNut", 2);
        int firstFull = first.Health, secondFull = second.Health;
        var vaulter = (Polevaulter)Spawn("Polevaulter", first.Position.X + 1.5f);
        Assert.True(_game.RunUntil(() => vaulter.AlreadyJumped, 10));
        // Having jumped does not yet mean having landed, so the landing is waited for before the
        // position is compared.
        Assert.True(_game.RunUntil(() => !vaulter.IsJumping, 3));
        Assert.True(vaulter.Position.X < first.Position.X);
        Assert.Equal(firstFull, first.Health);

        Assert.True(_game.RunUntil(() => vaulter.GetZombieState() == ZombieState.Attack, 30));
        Assert.True(_game.RunUntil(() => second.Health < secondFull, 2));
        Assert.True(vaulter.AlreadyJumped);
    }

    [Fact]
    public void TheRedWallNutBlastStrikesOnceAndIsCountedOnce()
    {
        PlantBase nut = Plant("WallNut", 3);
        int full = nut.Health;
        ZombieBase bomb = Spawn("WallNutzomRed", nut.Position.X + 1.2f);
        int blast = bomb.ZombieData!.damage;
        ZombieManager.Instance.AddZombie(bomb);
        Assert.True(_game.RunUntil(() => !bomb.Exists(), 20));
        // The exact figure rules out a second blast, which would take the damage twice, and any
        // bite before it.
        Assert.Equal(full - blast, nut.Health);
        Assert.Equal(0, ZombieManager.Instance.ActiveZombiesCount);
    }

    [Fact]
    public void AKnightsSkillSendsASwordWaveDownItsOwnRow()
    {
        var knight = (Skeleton)Spawn("SkeletonKnight", 6, row: 1);
        // Called directly, so the wave is there at once and no tick is needed before it is looked
        // up.
        knight.SkillTrigger();
        SwordQi wave = Assert.Single(EffectManager.Instance.Node.GetAll<SwordQi>());
        // Planted after the wave was sent, in the same column but different rows; only the one in
        // the knight's row may be hurt.
        PlantBase near = Plant("WallNut", 6, 1), other = Plant("WallNut", 6, 2);
        int full = near.Health;
        Assert.True(_game.RunUntil(() => near.Health < full, 2));
        Assert.Equal(full, other.Health);
        Assert.True(wave.Damage > 0);
    }
}
