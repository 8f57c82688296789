namespace MoonGarden.Tests;

/// <summary>A common zombie sent down each path of each moon-rabbit lawn walks it to its end, at normal speed and in speed-up.</summary>
public sealed class DefencePathTests : IDisposable
{
    // The most game seconds a zombie may take per cell of its path; an ordinary zombie needs about eight.
    private const float SecondsPerCell = 12;

    private readonly HeadlessGame _game = new();

    public void Dispose()
    {
        _game.Dispose();
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
    }

    public static TheoryData<string, int, bool> Paths()
    {
        TheoryData<string, int, bool> paths = [];
        foreach (string series in new[] { "DivideMerge", "PhalanxEnemy", "TwinRabbits", "EveryInchLandValuable", "JustStoneThrowAway",
                     "Indestructible", "BurningRabbit" })
        {
            GameLevel level = GameLevelList.GetLevelFromIndividualFile(series + "1");
            for (int path = 0; path < level.towerDefensePathList.Count; path++)
            {
                paths.Add(series + "1", path, false);
                paths.Add(series + "1", path, true);
            }
        }

        return paths;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void ItReachesTheEndOfThePath(string stage, int index, bool speedUp)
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
        ZombieBase zombie = Tool.PrefabGet("Zombie/Ordzom").Create(ZombieManager.Instance.Node).Get<ZombieBase>()!;
        zombie.Init("Ordzom", new Vector2(10, GameLevelList.GetZombiePosition(path[0][1])), ZombieState.Walk, path[0][1], 0, 0, 2, path);
        ZombieManager.Instance.AddZombie(zombie);

        float budget = path.Count * SecondsPerCell / Time.Scale;
        Assert.True(_game.RunUntil(() => GameManager.Instance.GameState == GameState.Death, budget),
            $"still walking after {budget} s, at {zombie.Node.Position}");
        Vector2 end = GameLevelList.GetTowerDefensePosition(path[^1][0], path[^1][1]);
        Assert.InRange(Vector2.Distance(zombie.Node.Position, end), 0, 0.5f);
    }
}
