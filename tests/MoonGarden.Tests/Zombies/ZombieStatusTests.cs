namespace MoonGarden.Tests;

/// <summary>Statuses start, slow the zombie, and end when their time is up, and a spent one does nothing more.</summary>
public sealed class ZombieStatusTests : ZombieTest
{
    // A status, how long it lasts, and the share of its speed that a walking zombie keeps meanwhile.
    [Theory]
    [InlineData("freeze", 2, 0.5f)]
    [InlineData("ice", 5, 0)]
    [InlineData("palsy", 1.5f, 0)]
    public void AStatusSlowsTheZombieUntilItsTimeIsUp(string status, float seconds, float share)
    {
        ZombieBase zombie = Spawn();
        float speed = zombie.MoveSpeed;
        switch (status)
        {
            case "freeze": zombie.Freeze(seconds); break;
            case "ice": zombie.Freeze(60, 100); break;
            default: zombie.Palsy(seconds); break;
        }

        Game.Run(seconds - 0.2f);
        Assert.Equal(speed * share, zombie.MoveSpeed, 3);
        Game.Run(0.4f);
        Assert.Equal(status == "ice" ? speed * 0.5f : speed, zombie.MoveSpeed, 3);
    }

    [Fact]
    public void ASpentFreezeLeavesALaterPoisoningAlone()
    {
        ZombieBase zombie = Spawn();
        zombie.Freeze(0.5f);
        Game.Run(1);
        zombie.Poison(5, 20);
        Game.Run(1);
        Assert.Equal(BiologyAbnormal.Poison, zombie.GetBiologyAbnormal());
        Assert.Equal(20, zombie.ToxinValue);
    }

    [Fact]
    public void AMeltedIceTrapLetsFrostGatherAgain()
    {
        ZombieBase zombie = Spawn();
        zombie.Freeze(30, 100);
        Game.Run(5.5f);
        Assert.Equal(0, zombie.FrostValue);
        zombie.FreezeValue(40);
        Game.Run(1);
        Assert.Equal(40, zombie.FrostValue);
    }

    [Fact]
    public void KnockBackPushesOnlyWhileItLasts()
    {
        ZombieBase zombie = Spawn(x: 3, state: ZombieState.Idle);
        Game.Run(1);
        Assert.Equal(3, zombie.Position.X, 3);

        zombie.Repelled(0.5f);
        Game.Run(2);
        Assert.Equal(3 + 3 * 0.5f, zombie.Position.X, 1);
    }

    [Fact]
    public void PoisonTicksEveryTwoSecondsAndTheTintFollowsTheStatus()
    {
        ZombieBase zombie = Spawn();
        zombie.Poison(3, 100);
        Assert.NotEqual(Color.White, zombie.Shape.SpriteRendererList[0].Material!.Tint);
        Game.Run(2.1f);
        // A tenth of 270, rounded up.
        Assert.Equal(270 - 27, zombie.Health);
        Game.Run(1);
        Assert.Equal(BiologyAbnormal.None, zombie.GetBiologyAbnormal());
        Assert.Equal(Color.White, zombie.Shape.SpriteRendererList[0].Material!.Tint);
    }

    // Parts that show only later, such as a dented cone, a severed arm's sleeve or a torn sheet, tint and flash with the rest.
    [Theory]
    [InlineData("Roadblock", "armour-2")]
    [InlineData("Ordzom", "sleeve")]
    [InlineData("Newspaper", "sheet-2")]
    public void APartShownLaterTakesTheTintAndTheFlash(string kind, string part)
    {
        ZombieBase zombie = Spawn(kind);
        Node later = zombie.Shape.Node.Part(part);
        Assert.False(later.Active);
        Sprite sprite = later.GetAll<Sprite>(includeInactive: true)[0];

        zombie.Freeze(5);
        Assert.Equal(zombie.Shape.Tint, sprite.Material!.Tint);
        zombie.Hit(new DamageData(1));
        Game.Tick();
        Assert.True(sprite.Material.Exposure > 1);
    }
}
