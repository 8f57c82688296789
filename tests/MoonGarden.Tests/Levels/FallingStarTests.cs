namespace MoonGarden.Tests;

/// <summary>The land of falling stars on its real battle scene: the stars must come down and strike, not hang in the sky.</summary>
public sealed class FallingStarTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public FallingStarTests()
    {
        GameLevelList.SetCurrentLevel("LandFallingStars", GameplayType.Normal);
        Places.Open(_game.World, "LandFallingStars");
        _game.Tick();
        GameManager.Instance.ChangeGameState(GameState.Fight);
        _game.Tick();
    }

    public void Dispose()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        _game.Dispose();
    }

    private static float Toughness(ZombieBase zombie) => zombie.Health + zombie.HealthOne + zombie.HealthTwo;

    [Fact]
    public void AStarFallsWithinHalfAMinuteAndStrikesTheZombiesOnTheLawn()
    {
        SuperStar? star = null;
        Assert.True(_game.RunUntil(() => (star = Scenes.Top.Root.GetAll<SuperStar>().FirstOrDefault()) is not null, 30), "no star fell");
        Dictionary<ZombieBase, float> before = Scenes.Top.Root.GetAll<ZombieBase>().Where(z => z.Health > 0)
            .ToDictionary(z => z, Toughness);
        Assert.NotEmpty(before);

        _game.Run(SuperStar.FallSeconds + 0.2f);

        Assert.False(star!.Node.Exists());
        Assert.All(before, struck => Assert.True(!struck.Key.Exists() || Toughness(struck.Key) < struck.Value, struck.Key.ZombieName));
    }
}
