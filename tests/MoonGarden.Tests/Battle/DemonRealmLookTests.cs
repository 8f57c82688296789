namespace MoonGarden.Tests;

/// <summary>
/// The demon realm's picture: its number picks one of three realms, its core swells with the fourth power of its size, its stars
/// drift only for its first moments, and its hands reach past their zombies.
/// </summary>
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

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1.5f, 5.0625f)]
    public void ItsCoreGrowsWithTheFourthPowerOfItsSize(float scale, float core)
    {
        DemonRealm realm = EffectManager.Instance.Create("DemonRealm", new Vector2(0, 0), 0).Require<DemonRealm>();
        realm.SetBlackHoleNumber(8, scale);
        _game.Tick();
        Node shown = Shown(realm);
        Assert.Equal(scale, shown.WorldScale.X, 4);
        Assert.Equal(core, shown.Find("BlackHoleCenter")!.WorldScale.X, 4);
    }

    /// <summary>A hand reaches 0.32 past a zombie to its right and 0.96 past one to its left, and closes as it gets there.</summary>
    [Theory]
    [InlineData(5, 0.32f)]
    [InlineData(-5, 0.96f)]
    public void ItsHandReachesPastItsZombieAndCloses(float x, float past)
    {
        ZombieManager.Instance.CreateZombie("Drums", new Vector2(x, GameLevelList.GetZombiePosition(2)), -1, 2);
        DemonRealm realm = EffectManager.Instance.Create("DemonRealm", new Vector2(0, 0), 0).Require<DemonRealm>();
        realm.SetBlackHoleNumber(8, 1.5f);
        realm._chainsCountMax = 0;
        realm.SetBlackHandCountMax(1);
        Node hand = realm.Node.Find("Hand0")!, range = realm.Node.Find("Hand0Range")!;
        Sprite arm = hand.Find("BlackHand")!.Require<Sprite>();

        float longest = 0, way = 0;
        string closed = "";
        Assert.True(_game.RunUntil(() =>
        {
            if (arm.Size.X > longest)
                (longest, way, closed) = (arm.Size.X, Vector2.Distance(range.Position, hand.Position), arm.Picture!.Name);
            return hand.Active && arm.Size.X < longest - 0.5f;
        }, 3), "the hand never came back");
        Assert.Equal(past, longest - way, 0.02f);
        Assert.Equal(DemonRealm.ClosedHand, closed);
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
