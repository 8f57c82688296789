namespace MoonGarden.Tests;

/// <summary>
/// A common zombie sent down each path of each moon-rabbit stage keeps to it, at normal speed and in speed-up: it passes
/// every point in order, never strays off the line between two points, faces right exactly where its road next leads right,
/// and loses the battle on the last point.
/// </summary>
public sealed class DefencePathTests : IDisposable
{
    // The most game seconds a zombie may take per cell of its path; an ordinary zombie needs about eight.
    private const float SecondsPerCell = 12;

    // How far, in world units, a zombie may be from the line it walks: a swing past a bend is many times this.
    private const float Stray = 0.05f;

    private static readonly string[] Series =
        ["DivideMerge", "PhalanxEnemy", "TwinRabbits", "EveryInchLandValuable", "JustStoneThrowAway", "Indestructible", "BurningRabbit"];

    private readonly HeadlessGame _game = new();

    public void Dispose()
    {
        _game.Dispose();
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
    }

    public static TheoryData<string, int, bool> Paths()
    {
        TheoryData<string, int, bool> paths = [];
        foreach (string stage in Series.SelectMany(series => new[] { series + "1", series + "2", series + "3" }))
        {
            GameLevel level = GameLevelList.GetLevelFromIndividualFile(stage);
            for (int path = 0; path < level.towerDefensePathList.Count; path++)
            {
                paths.Add(stage, path, false);
                paths.Add(stage, path, true);
            }
        }

        return paths;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void ItWalksThePathToItsEnd(string stage, int index, bool speedUp)
    {
        // Day 1's battle, every kind of which exists, with the defence level's lawn and rules put in under it.
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
        GameLevelList.SetCurrentLevel(stage, GameplayType.Normal);
        foreach (Trolleys mower in Scenes.Top.Root.GetAll<Trolleys>())
            mower.Node.Destroy();
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetComing(false);
        if (speedUp)
            _game.Press(Key.Digit4);
        _game.Tick();
        Assert.Equal(speedUp ? 2 : 1, Time.Scale);

        List<List<int>> path = GameLevelList.Level.towerDefensePathList[index];
        Vector2[] points = [.. path.Select(point => GameLevelList.GetTowerDefensePosition(point[0], point[1]))];
        ZombieBase zombie = Tool.PrefabGet("Zombie/Ordzom").Create(ZombieManager.Instance.Node).Get<ZombieBase>()!;
        zombie.Init("Ordzom", new Vector2(10, GameLevelList.GetZombiePosition(path[0][1])), ZombieState.Walk, path[0][1], 0, 0, 2, path);
        ZombieManager.Instance.AddZombie(zombie);

        float budget = path.Count * SecondsPerCell / Time.Scale;
        double end = Time.RealNow + budget;
        int passed = 0;
        while (GameManager.Instance.GameState != GameState.Death)
        {
            Assert.True(Time.RealNow < end, $"still walking after {budget} s, at {zombie.Node.Position}, having passed {passed} points");
            // Whatever else the battle sends on stays off the lawn: only the zombie under test walks.
            foreach (ZombieBase other in Scenes.Top.Root.GetAll<ZombieBase>().Where(other => other != zombie && other is not Radish))
                other.Node.Destroy();
            _game.Tick();
            Vector2 at = zombie.Node.Position;
            if (passed > 0)
                Assert.True(ToSegment(at, points[passed - 1], points[Math.Min(passed, points.Length - 1)]) <= Stray,
                    $"off the road at {at}, between points {passed - 1} and {passed}");
            if (passed < points.Length && Vector2.Distance(at, points[passed]) <= Stray)
            {
                // On its way here from the point before, it faced the way the road next leads along a row from there.
                bool right = zombie.Node.Scale.X < 0;
                if (passed > 0)
                    Assert.True(right == LeadsRight(path, passed - 1), $"facing {(right ? "right" : "left")} on coming to ({path[passed][0]}, {path[passed][1]})");
                passed++;
            }
        }

        Assert.Equal(points.Length, passed);
        Assert.InRange(Vector2.Distance(zombie.Node.Position, points[^1]), 0, Stray);
        // At once the game stops and asks whether to go home or try again.
        Assert.True(GameManager.Instance.IsPause);
        DialogWindow dialog = Assert.Single(Scenes.Top.Root.GetAll<DialogWindow>());
        Assert.Equal("游戏结束", dialog.Text);
    }

    /// <summary>Whether the next step along a row after the point, if any, goes right.</summary>
    private static bool LeadsRight(List<List<int>> path, int point)
    {
        for (int i = point + 1; i < path.Count; i++)
        {
            if (path[i][0] != path[i - 1][0])
                return path[i][0] > path[i - 1][0];
        }
        return false;
    }

    private static float ToSegment(Vector2 at, Vector2 a, Vector2 b)
    {
        Vector2 span = b - a;
        float along = span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(at - a, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(at, a + span * along);
    }
}
