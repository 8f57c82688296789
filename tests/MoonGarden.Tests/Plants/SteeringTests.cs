/*
 * Opens the wall-nut stage with the whole profile unlocked, runs until its fight has begun, then
 * moves the pointer and reads where the steered nut ends up. The ability lists tell the two nuts
 * apart: [2, 0, 0] is the steered one.
 */
namespace MoonGarden.Tests;

/// <summary>The wall-nut game: a still wall-nut of 100000, and one on a cart that follows the pointer while it is held.</summary>
public sealed class SteeringTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public SteeringTests()
    {
        Profiles.UnlockEverything();
        Places.Open(_game.World, "WallNutCounterattack");
        Assert.True(_game.RunUntil(() => GameManager.Instance.Exists() && GameManager.Instance.GameState == GameState.Fight, 15),
            "The fight never began.");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    private static PlantBase Steered => Scenes.Top.Root.GetAll<PlantBase>().Single(plant => plant.Ability is [2, 0, 0]);

    [Fact]
    public void TheSteeredWallNutFollowsAHeldPointerAndNeverLeavesItsBox()
    {
        PlantBase still = Scenes.Top.Root.GetAll<PlantBase>().Single(plant => plant.Ability is [1, 0, 0]);
        Assert.Equal(100_000, still.Health);
        Assert.Single(Steered.Node.GetAll<Trolleys>());

        _game.Hold(new Vector2(-3, 1), 2);
        // The nut settles at a fixed offset from the pointer: (-3, 1) gives (-2.55, 0.5).
        Assert.InRange(Vector2.Distance(Steered.Node.Position, new Vector2(-3 + 0.45f, 1 - 0.5f)), 0, 0.05f);

        Vector2 before = Steered.Node.Position;
        _game.Point(new Vector2(5, 1));
        _game.Run(1);
        Assert.Equal(before, Steered.Node.Position);

        _game.Hold(new Vector2(8, 9), 3);
        // The offset alone would give (8.45, 8.5), so this corner comes from the box's limits.
        Assert.Equal(new Vector2(-1.8f, 2.66f), Steered.Node.Position);
    }
}
