/*
 * Sets up a row of up to four zombies and opens a tear to their left, then looks at two moments:
 * after one tick, how many chains have left Idle, and after three seconds, that the tear is gone
 * and what each zombie lost. Zombies are spawned at rising x, so index order is also order of
 * distance.
 */
namespace MoonGarden.Tests;

/// <summary>A tear in space chains the nearest zombies, as many as it has chains for, and strikes each once.</summary>
public sealed class TearingSpaceTests : ZombieTest
{
    public TearingSpaceTests()
    {
        Node sensor = Root.Child("ZombieSensor");
        sensor.Add(new BoxArea(Layers.Range(CampType.Plant), 30, 20));
        Root.Child("GlobalZombie").Add(new GlobalZombie(sensor.Add(new RangeBiology(CampType.Plant, RangeType.NoLimit) { isAir = true })));
        Game.Tick();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void ItChainsTheNearestZombiesUpToItsChainsAndStrikesEachOnce(int count)
    {
        ZombieBase[] zombies = [.. Enumerable.Range(0, count).Select(i => Spawn(x: 1 + 1.5f * i, row: i % 5))];
        Game.Tick();
        int full = zombies.FirstOrDefault()?.Health ?? 0;
        Node tear = Assets.Template("Effect/TearingSpace")!.Create(Root, new Vector2(-2, 0));
        TearingSpace space = tear.Require<TearingSpace>();
        Game.Tick();
        // Four zombies give min(4, 3) = 3, so the one at x = 5.5 must keep its full health.
        int chained = Math.Min(count, 3);
        Assert.Equal(chained, space.Chains.Count(chain => chain.State != ChainState.Idle));

        Game.Run(3);
        Assert.False(tear.Exists());
        for (int i = 0; i < count; i++)
            Assert.Equal(i < chained ? full - 300 : full, zombies[i].Health);
    }
}
