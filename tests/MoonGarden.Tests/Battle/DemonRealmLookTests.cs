namespace MoonGarden.Tests;

/// <summary>The demon realm's picture: its number picks one of three realms, and its stars drift only for its first moments.</summary>
public sealed class DemonRealmLookTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 5);

    public DemonRealmLookTests()
    {
        Places.Open(_game.World, "Venture1_1");
        _game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        _game.Tick();
    }

    public void Dispose()
    {
        Time.Scale = 1;
        _game.Dispose();
    }

    private static DemonRealm Open(int number)
    {
        var realm = EffectManager.Instance.Create("DemonRealm", new Vector2(0, 0), 0).Require<DemonRealm>();
        realm.SetBlackHoleNumber(number, 1);
        return realm;
    }

    private static Node Shown(DemonRealm realm) =>
        realm.Node.Find("BlackHole")!.Children.Single(tier => tier.Active);

    [Theory]
    [InlineData(1, "Tier1")]
    [InlineData(3, "Tier1")]
    [InlineData(4, "Tier2")]
    [InlineData(6, "Tier2")]
    [InlineData(7, "Tier3")]
    [InlineData(9, "Tier3")]
    public void ItsNumberShowsOneRealmOfThree(int number, string tier)
    {
        DemonRealm realm = Open(number);
        _game.Tick();
        Assert.Equal(tier, Shown(realm).Name);
    }

    [Fact]
    public void ItsStarsDriftAtFirstAndSettleAfterFiveSeconds()
    {
        // A zombie far off keeps the realm open while its chain flies there and back, and slowed game time keeps it open
        // past the five seconds of real time that the stars drift for.
        ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(9, GameLevelList.GetZombiePosition(2)), -1, 2);
        Time.Scale = 0.25f;
        DemonRealm realm = Open(2);
        realm.SetChainsCountMax(1);
        _game.Tick();
        Node[] stars = [.. Shown(realm).Children.Where(part => part.Name.StartsWith("star", StringComparison.Ordinal))];
        Vector2[] Places() => [.. stars.Select(star => star.LocalPosition)];

        Vector2[] start = Places();
        _game.Run(1.5f);
        Assert.NotEqual(start, Places());

        _game.Run(4);
        Assert.True(realm.Exists(), "the realm closed before its stars settled");
        Vector2[] settled = Places();
        _game.Run(0.5f);
        Assert.Equal(settled, Places());
    }
}
