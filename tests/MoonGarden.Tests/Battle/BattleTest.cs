namespace MoonGarden.Tests;

/// <summary>A battle manager alone in a scene, on a level, with the road of its states written down as it goes.</summary>
public abstract class BattleTest : EngineTest, IDisposable
{
    private readonly List<string> _road = [];

    protected BattleTest(string level = "Venture1_20", GameplayType gameplay = GameplayType.Normal)
    {
        GameLevelList.SetCurrentLevel(level, gameplay);
        Node canvas = Root.Canvas("Hud");
        Node controls = canvas.Child("Controls");
        Battle = Root.Child("Battle").Add(new GameManager
        {
            TimeStopText = controls.Caption("时停", 30),
            SpeedUpText = controls.Caption("加速", 30),
            CanvasTransform = canvas,
        });
        Battle.OnGameStateChange += state => _road.Add($"{state}@{Time.Now:0.##}");
    }

    protected GameManager Battle { get; }

    /// <summary>The states entered since the last look, each with the game time it came at.</summary>
    protected string Road()
    {
        string road = string.Join(' ', _road);
        _road.Clear();
        return road;
    }

    void IDisposable.Dispose()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Dispose();
    }

    /// <summary>Runs until the state is reached, for at most a minute.</summary>
    protected void RunTo(GameState state) => Assert.True(Game.RunUntil(() => Battle.GameState == state, 60), $"never reached {state}");
}
