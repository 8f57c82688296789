namespace MoonGarden.Game;

/// <summary>
/// A hole that the mine's magic leaves: after a second it swallows one zombie of its row, and lets it out again farther back
/// in a random row (on a path level, back along its path).
/// </summary>
/// <remarks>The swallowed zombie keeps its facing, and is looked for anew before it is moved, for it may be gone by then.</remarks>
public sealed class Cave : Component
{
    private const float SwallowAfter = 1, ExitAfter = 1.667f, ShrinkSeconds = 0.667f;

    private int _gridY = -1;
    private readonly List<ZombieBase> _zombieList = [];
    private ZombieBase? _zombieBase;

    /// <summary>How far back the zombie comes out: world units, or whole path steps on a path level.</summary>
    public float maxDistance { get; init; } = 2;

    public int GridY => _gridY;

    public ZombieBase? Swallowed => _zombieBase;

    public void SetGridY(int gridY) => _gridY = gridY;

    protected override void Start()
    {
        Run(Swallow());
        Run(Exit());
    }

    protected override void OnTriggerEnter(Area other)
    {
        if (other.Layer.ToString() == "ZombieBody" && BiologyBody.Of(other)?.BiologyBase is ZombieBase zombie && zombie.GridY == _gridY)
            _zombieList.Add(zombie);
    }

    protected override void OnTriggerExit(Area other)
    {
        if (other.Layer.ToString() == "ZombieBody" && BiologyBody.Of(other)?.BiologyBase is ZombieBase zombie)
            _zombieList.Remove(zombie);
    }

    private IEnumerable<Wait> Swallow()
    {
        yield return Tool.waitForSecondsGet(SwallowAfter);
        ZombieBase? zombie = _zombieList.FirstOrDefault(z => z.Exists() && z.ZombieData?.fixedPosition != true && !z.IsCorpse);
        if (zombie is null)
            yield break;
        _zombieBase = zombie;
        Tool.PlaySound("Cave");
        // Its own scale carries its facing and a mini level's size.
        Vector2 size = zombie.Node.Scale;
        zombie.Node.TweenScale(Vector2.Zero, ShrinkSeconds).OnComplete(() =>
        {
            if (zombie.Exists())
                zombie.Node.TweenScale(size, ShrinkSeconds);
        });
    }

    private IEnumerable<Wait> Exit()
    {
        yield return Tool.waitForSecondsGet(ExitAfter);
        ZombieBase? zombie = _zombieBase.Exists() ? _zombieBase : null;
        Map map = GameLevelList.Level.map;
        if (GameLevelList.Level.towerDefense)
        {
            if (zombie?.PathList is not { Count: > 0 } path)
                yield break;
            int step = Math.Max(zombie.TargetPath - (int)maxDistance, 0);
            zombie.SetTowerDefensePosition(step);
            List<int> cell = path[Math.Min(step, path.Count - 1)];
            Node.Position = new Vector2(map.lawnListX[cell[0]], map.lawnListY[cell[1]] + 0.5f);
            yield break;
        }

        int row = Rng.Range(0, map.lawnListY.Count - 1);
        float x = Node.Position.X + MathF.Min(maxDistance, map.lawnListX[^1] - Node.Position.X);
        Node.Position = new Vector2(x, map.lawnListY[row] + 0.5f);
        if (zombie is null)
            yield break;
        zombie.SetGridY(row);
        zombie.Node.Position = new Vector2(x, map.lawnListY[row] + GameManager.LawnOffsetY);
    }

    public void DestroySelf() => Node.Destroy();
}
