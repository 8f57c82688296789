/*
 * Plays one meeting of zombie and sunflower in row 2 of a real level. The fight is started by hand
 * and the wave cooldown set to -1, which holds the waves back so that only the placed zombie acts.
 * The test then follows it through Attack, the plant's end and back to Walk.
 */
namespace MoonGarden.Tests;

/// <summary>On day 1's lawn a zombie walks up to a plant, eats it in about three seconds, and walks on.</summary>
public sealed class ZombieBiteTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AZombieEatsAPlantAtAboutAHundredASecondAndWalksOn()
    {
        Places.Open(_game.World, "Venture1_1");
        _game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        PlantBase sunflower = PlantManager.Instance.Planting("SunFlower", GameLevelList.GetPlantPosition(4, 2), 4, 2, PlantType.Normal,
            [0, 0, 0], "00", 0)!;
        ZombieBase zombie = ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(2.5f, GameLevelList.GetZombiePosition(2)), -1, 2)!;

        Assert.True(_game.RunUntil(() => zombie.GetZombieState() == ZombieState.Attack, 10));
        float x = zombie.Position.X;
        double bitten = Time.Now;
        Assert.True(_game.RunUntil(() => !sunflower.Exists(), 10));
        Assert.InRange(Time.Now - bitten, 2.4, 3.6);
        // Compared exactly: the zombie must not creep forward while it eats.
        Assert.Equal(x, zombie.Position.X);

        _game.Run(1);
        Assert.Equal(ZombieState.Walk, zombie.GetZombieState());
        Assert.True(zombie.Position.X < x);
    }
}
