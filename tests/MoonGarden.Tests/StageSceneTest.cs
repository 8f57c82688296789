namespace MoonGarden.Tests;

/// <summary>A stage's real battle scene on a game with no window, one tick in; with <c>fight</c>, already in the fight.</summary>
public abstract class StageSceneTest : IDisposable
{
    protected StageSceneTest(string stage = "Venture1_1", bool fight = false)
    {
        GameLevelList.SetCurrentLevel(stage, GameplayType.Normal);
        Places.Open(Game.World, stage);
        Game.Tick();
        if (!fight)
            return;
        GameManager.Instance.ChangeGameState(GameState.Fight);
        Game.Tick();
    }

    protected HeadlessGame Game { get; } = new();

    /// <summary>The level goes back to day 1's, which the catalogue's own tests read.</summary>
    public void Dispose()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Game.Dispose();
    }
}
