/*
 * Grows radishes in a real battle and takes them away by an ordinary hit, by burning, by vanishing
 * or by destroying the node. The cell state, the radish count and the suns live in the managers of
 * the opened stage, so the constructor must open it before Grow is called. Each test removes its
 * radish and ticks once before it checks what was given back.
 */
namespace MoonGarden.Tests;

/// <summary>The radish crops on day 1's lawn: their health by round, their rewards, and the cell and count they give
/// back however they leave.</summary>
public sealed class RadishTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 11);

    public RadishTests()
    {
        Places.Open(_game.World, "Venture1_1");
        _game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    private static ZombieBase Grow(string kind, int column = 6, int row = 1) => ZombieManager.Instance.GenerateRadish(kind, column, row)!;

    [Theory]
    [InlineData("RadishPlant")]
    [InlineData("RadishSun")]
    public void ARadishHoldsItsCellUntilItIsSpentAndNeverCountsAsAWaveDeath(string kind)
    {
        ZombieBase radish = Grow(kind);
        Assert.Equal(500, radish.Health);
        Assert.Equal(LawnState.Radish, PlantingManager.Instance.GetLawnState(6, 1));
        Assert.Equal(1, ZombieManager.Instance.RadishCount);
        // The suns already there are counted first, so that only those the radish gives are
        // compared.
        int suns = SunManager.Instance.Node.GetAll<Sun>().Count();

        radish.Hit(new DamageData(radish.Health));
        _game.Tick();
        Assert.False(radish.Exists());
        Assert.NotEqual(LawnState.Radish, PlantingManager.Instance.GetLawnState(6, 1));
        Assert.Equal(0, ZombieManager.Instance.RadishCount);
        Assert.Equal(kind == "RadishSun" ? 4 : 0, SunManager.Instance.Node.GetAll<Sun>().Count() - suns);
    }

    [Theory]
    [InlineData(DeathType.Ashes)]
    [InlineData(DeathType.Instant)]
    public void ABurntOrVanishedRadishStillGivesItsReward(DeathType how)
    {
        var radish = (Radish)Grow("RadishSun");
        int suns = SunManager.Instance.Node.GetAll<Sun>().Count();
        // 99999 is far above the radish's 500 health, so the death type alone decides how it goes.
        radish.Hit(new DamageData(99999) { deathType = how });
        _game.Tick();
        Assert.True(radish.IsProduced);
        Assert.Equal(4, SunManager.Instance.Node.GetAll<Sun>().Count() - suns);
        // Even the burnt radish leaves no Ashes effect behind.
        Assert.Empty(EffectManager.Instance.Node.GetAll<Ashes>());
    }

    [Fact]
    public void ARadishRemovedWithoutBeingSpentGivesBackItsCellAndCount()
    {
        ZombieBase radish = Grow("RadishPlant");
        // Destroying the node goes round Hit, so the cell and the count must be released by the
        // removal itself.
        radish.Node.Destroy();
        _game.Tick();
        Assert.NotEqual(LawnState.Radish, PlantingManager.Instance.GetLawnState(6, 1));
        Assert.Equal(0, ZombieManager.Instance.RadishCount);
    }
}
