namespace MoonGarden.Tests;

/// <summary>Shots strike by their rules, go back to the pool once, and come out of it able to strike again.</summary>
public sealed class BulletTests : EngineTest, IDisposable
{
    private readonly BulletManager _bullets;

    public BulletTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        _bullets = Root.Child("Bullets").Add(new BulletManager());
        Game.Tick();
    }

    void IDisposable.Dispose() => Dispose();

    private static BulletData Pea(int durability = 1) => new() { bulletName = "Pea", image = "pea", durability = durability };

    private BulletBase Fire(BulletData record, int row = 2, Vector2? direction = null, float x = -3) =>
        _bullets.CreateBullet(record, new Vector2(x, GameLevelList.GetZombiePosition(row) + 0.8f), row, direction ?? Vector2.UnitX)!;

    [Fact]
    public void AShotThatMeetsTwoAtOnceStrikesOneAndGoesBackOnce()
    {
        Dummy first = Dummy.Stand(Root, 0, 2, Layers.ZombieBody), second = Dummy.Stand(Root, 0, 2, Layers.ZombieBody);
        BulletBase shot = Fire(Pea());
        Game.Run(1);
        Assert.Equal(1, first.Blows.Count + second.Blows.Count);
        Assert.False(shot.IsInit);

        // In the pool once: the next two shots are that one and a new one.
        BulletBase again = Fire(Pea(), row: 0), fresh = Fire(Pea(), row: 0);
        Assert.Same(shot, again);
        Assert.NotSame(again, fresh);
    }

    [Fact]
    public void AShotFromThePoolStrikesAgainEvenIfItLeftWhileResting()
    {
        Dummy target = Dummy.Stand(Root, 0, 2, Layers.ZombieBody);

        // It crosses a row line, rests from striking, and leaves the view before it is done resting.
        BulletBase climber = _bullets.CreateBullet(Pea(), new Vector2(10.1f, 0.40f), 2, Vector2.Normalize(Vector2.One))!;
        Game.Tick();
        Assert.False(climber.Node.Require<Area>().Enabled);
        Game.Tick();
        Assert.False(climber.IsInit);

        BulletBase shot = Fire(Pea());
        Assert.Same(climber, shot);
        Game.Run(1);
        Assert.Equal([20], target.Blows);
    }

    /// <param name="refusals">For each zombie in the row, from the left: whether it refuses the blow.</param>
    [Theory]
    [InlineData(3, "- - -", 3, false)]
    [InlineData(3, "- R - -", 3, false)]
    [InlineData(2, "R R R", 0, true)]
    [InlineData(-1, "- - - -", 4, true)]
    public void ARefusedBlowCostsTheShotNothing(int durability, string refusals, int blows, bool flying)
    {
        List<Dummy> row = [.. refusals.Split(' ').Select((refuses, i) => Refusing(Dummy.Stand(Root, -1 + 1.5f * i, 2, Layers.ZombieBody), refuses == "R"))];
        BulletBase shot = Fire(Pea(durability));
        Game.Run(1.5f);
        Assert.Equal(blows, row.Sum(dummy => dummy.Blows.Count));
        Assert.Equal(flying, shot.IsInit);
    }

    [Theory]
    [InlineData(2, 2, false, false, 1)]
    [InlineData(2, 3, false, false, 0)]
    [InlineData(-1, 3, false, false, 1)]
    [InlineData(2, 2, true, false, 0)]
    [InlineData(2, 2, true, true, 1)]
    public void AShotStrikesItsOwnRowAndTheAirOnlyIfItMay(int shotRow, int zombieRow, bool airborne, bool shotReachesAir, int blows)
    {
        // The zombie stands where the shot crosses, whatever its row says.
        Dummy zombie = Dummy.Stand(Root, 0, 2, Layers.ZombieBody, air: airborne);
        zombie.SetRow(zombieRow);
        BulletData record = Pea();
        record.isAir = shotReachesAir;
        _bullets.CreateBullet(record, new Vector2(-3, GameLevelList.GetZombiePosition(2) + 0.8f), shotRow, Vector2.UnitX, updateGridY: false);
        Game.Run(1);
        Assert.Equal(blows, zombie.Blows.Count);
    }

    private static Dummy Refusing(Dummy dummy, bool refuses)
    {
        dummy.Refuses = refuses;
        return dummy;
    }
}
