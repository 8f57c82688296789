namespace MoonGarden.Tests;

/// <summary>A zombie dies once, however many blows land on it in one frame, and is let go once it has left the lawn.</summary>
public sealed class ZombieDeathTests() : ZombieTest("SmashingJar1", GameplayType.Jar)
{
    [Theory]
    [InlineData(DeathType.Normal)]
    [InlineData(DeathType.Ashes)]
    [InlineData(DeathType.Instant)]
    public void ManyBlowsInOneFrameCountOneDeath(DeathType deathType)
    {
        // Two zombies wait in jars; the trophy comes when both have fallen.
        Director.SmashingJarZombieCountChange(2, null);
        ZombieBase first = Spawn(registered: true), second = Spawn(x: 6, registered: true);

        for (int blow = 0; blow < 4; blow++)
            first.Hit(new DamageData(400, deathType: deathType));
        Game.Tick();
        Assert.Equal(1, Director.ActiveZombiesCount);
        Assert.False(TrophyThrown);

        second.Hit(new DamageData(-1, deathType: deathType));
        second.Hit(new DamageData(-1, deathType: deathType));
        Game.Tick();
        Assert.True(TrophyThrown);
    }

    [Fact]
    public void WalkingOffTheLawnRemovesAZombieAndCountsIt()
    {
        Director.SmashingJarZombieCountChange(1, null);
        ZombieBase walker = Spawn(x: -10.99f, registered: true);
        Game.Run(1);
        Assert.False(walker.Exists());
        Assert.Equal(0, Director.ActiveZombiesCount);
        Assert.True(TrophyThrown);
    }

    [Fact]
    public void ACorpseBleedsToDeathAndFallsSeen()
    {
        ZombieBase zombie = Spawn();
        zombie.Hit(new DamageData(200));
        Assert.True(zombie.IsCorpse);
        Assert.Equal(70, zombie.Health);

        // Ten a blow every 0.35 s: seven blows, then the fall is played out before the zombie is gone.
        Game.Run(7 * 0.35f + 0.1f);
        Assert.Equal(ZombieState.Death, zombie.GetZombieState());
        Assert.True(zombie.Exists());
        Game.Run(3);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void NothingHoldsOnToAZombieThatHasLeftTheLawn()
    {
        Director.SmashingJarZombieCountChange(2, null);
        Spawn(x: 6, registered: true);
        WeakReference gone = KilledOutright();
        Game.Tick();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>Apart, so that no reference to the zombie outlives the call.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference KilledOutright()
    {
        ZombieBase zombie = Spawn(registered: true);
        zombie.Hit(new DamageData(-1, deathType: DeathType.Instant));
        Game.Tick();
        Assert.Equal(1, Director.ActiveZombiesCount);
        return new WeakReference(zombie);
    }
}
