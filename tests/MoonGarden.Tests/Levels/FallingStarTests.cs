namespace MoonGarden.Tests;

/// <summary>The land of falling stars on its real battle scene: the stars must come down and strike, not hang in the sky.</summary>
public sealed class FallingStarTests() : StageSceneTest("LandFallingStars", fight: true)
{
    private static float Toughness(ZombieBase zombie) => zombie.Health + zombie.HealthOne + zombie.HealthTwo;

    [Fact]
    public void AStarFallsWithinHalfAMinuteAndStrikesTheZombiesOnTheLawn()
    {
        SuperStar? star = null;
        Assert.True(Game.RunUntil(() => (star = Scenes.Top.Root.GetAll<SuperStar>().FirstOrDefault()) is not null, 30), "no star fell");
        Dictionary<ZombieBase, float> before = Scenes.Top.Root.GetAll<ZombieBase>().Where(z => z.Health > 0)
            .ToDictionary(z => z, Toughness);
        Assert.NotEmpty(before);

        Game.Run(SuperStar.FallSeconds + 0.2f);

        Assert.False(star!.Node.Exists());
        Assert.All(before, struck => Assert.True(!struck.Key.Exists() || Toughness(struck.Key) < struck.Value, struck.Key.ZombieName));
    }
}
