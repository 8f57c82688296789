/*
 * Sets off the ImmediateDamage effect among Dummy bodies and reads from their Blows who was struck
 * and how hard. The Splash helper creates the effect just above row 2 and starts it with Init,
 * after a tick has let the bodies settle in. The blows are read with no tick in between, so they
 * must land during that call.
 */
namespace MoonGarden.Tests;

/// <summary>A splash strikes every enemy hit box in its circle once, weaker after each, and is gone.</summary>
public sealed class SplashTests : EngineTest, IDisposable
{
    public SplashTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Game.Tick();
    }

    void IDisposable.Dispose() => Dispose();

    /// <summary>
    /// Each blow is weaker by the attenuation but not below minDamage: 20 less 30 gives 5 where the
    /// least is 5. With a least of 0, 10 falls to 5 and then to 0, and the last two zombies record
    /// no blow at all.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 0, "30 25 20 15")]
    [InlineData(10, 5, 0, "10 5")]
    [InlineData(20, 30, 5, "20 5 5 5")]
    [InlineData(20, 0, 0, "20 20 20 20")]
    public void EachTargetTakesLessByTheFallOff(int damage, int attenuation, int minDamage, string taken)
    {
        List<Dummy> zombies = [.. Enumerable.Range(0, 4).Select(i => Dummy.Stand(Root, 0.2f * i, 2, Layers.ZombieBody))];
        Dummy plant = Dummy.Stand(Root, 0, 2, Layers.PlantBody);
        Game.Tick();

        Splash(new DamageData(damage), 2, 1.5f, attenuation, minDamage: minDamage);
        Assert.Equal(taken, string.Join(' ', zombies.SelectMany(zombie => zombie.Blows)));
        Assert.Empty(plant.Blows);
    }

    [Theory]
    [InlineData(2, 0, false, "2")]
    [InlineData(2, 1, false, "1 2 3")]
    [InlineData(-1, 0, false, "1 2 3")]
    [InlineData(2, 1, true, "1 2 3 air")]
    public void ItReachesTheRowsAndTheAirItMay(int row, int gridAdd, bool isAir, string struck)
    {
        var named = new Dictionary<Dummy, string>();
        foreach (int each in new[] { 1, 2, 3 })
            named[Dummy.Stand(Root, 0, each, Layers.ZombieBody)] = $"{each}";
        named[Dummy.Stand(Root, 0, 2, Layers.ZombieBody, air: true)] = "air";
        // All stand at the height of row 2 but keep their own row numbers, so the row rule alone,
        // not the circle, decides who is struck.
        foreach (Dummy dummy in named.Keys)
            dummy.Node.Position = new Vector2(0, GameLevelList.GetZombiePosition(2));
        Game.Tick();

        Node splash = Splash(new DamageData(10), row, 2, gridAdd: gridAdd, isAir: isAir);
        Assert.Equal(struck, string.Join(' ', named.Where(pair => pair.Key.Blows.Count > 0).Select(pair => pair.Value)));
        Game.Tick();
        Assert.False(splash.Exists());
    }

    private Node Splash(DamageData blow, int row, float radius, int attenuation = 0, int minDamage = 0, int gridAdd = 0, bool isAir = false)
    {
        Node splash = Assets.Template("Effect/ImmediateDamage")!.Create(Root, new Vector2(0, GameLevelList.GetZombiePosition(2) + 0.8f));
        splash.Require<ImmediateDamage>().Init(CampType.Plant, blow, row, radius, attenuation, isAir, null, gridAdd, minDamage);
        return splash;
    }
}
