namespace MoonGarden.Game;

/// <summary>A whirlwind that arcs from one cell to another in the right part of the lawn and drags zombies along.</summary>
public sealed class Tornado(Animator animator, RangeBiology rangeBiology, SortingGroup shapeSortingGroup) : Component
{
    /// <summary>How fast it drags a zombie toward its middle, in world units a second.</summary>
    public const float PullSpeed = 6.5f;

    // The left three columns are kept clear, so that the whirlwind never carries a zombie to the house.
    public const int FirstColumn = 3;

    public float moveSpeed { get; init; } = 2.2f;

    private readonly Animator _animator = animator;
    private readonly RangeBiology _rangeBiology = rangeBiology;
    private readonly SortingGroup _shapeSortingGroup = shapeSortingGroup;
    private int gridY;

    /// <summary>Two different cells, each in columns 3 to 9 and rows 0 to 4 of the lawn.</summary>
    public static ((int, int) From, (int, int) To) DrawCells(Map map)
    {
        (int, int) Draw() => (Rng.Range(FirstColumn, map.lawnListX.Count - 1), Rng.Range(0, map.lawnListY.Count - 1));
        (int, int) from = Draw(), to;
        do
            to = Draw();
        while (to == from);
        return (from, to);
    }

    protected override void Start()
    {
        Map map = GameLevelList.Level.map;
        ((int X, int Y) from, (int X, int Y) to) = DrawCells(map);
        Vector2 start = GameLevelList.GetZombiePosition(from.X, from.Y);
        Vector2 end = GameLevelList.GetZombiePosition(to.X, to.Y);
        Node.Position = start;
        float height = Rng.Range(-3f, 3f);
        Vector2 apex = new((start.X + end.X) / 2, start.Y + height);
        float seconds = (Vector2.Distance(start, apex) + Vector2.Distance(apex, end)) / moveSpeed;
        _animator.SetTrigger("Show");

        Node.TweenJump(end, height, seconds).OnComplete(Finish);

        gridY = from.Y;
        Sort();
        _rangeBiology.Init(gridY);
        Tool.PlaySound("Tornado");
    }

    private void Finish()
    {
        _animator.SetTrigger("Hide");
        if (GameManager.Instance.Exists())
            GameManager.Instance.ResetTornado();
    }

    protected override void Update()
    {
        Map map = GameLevelList.Level.map;
        int lines = map.lawnListY.Count;
        float y = Node.Position.Y;
        int before = gridY;
        if (gridY < lines - 2 && y > GameLevelList.GetGridUp(gridY))
            gridY++;
        if (gridY > 0 && y < GameLevelList.GetGridDown(gridY))
            gridY--;
        if (gridY != before)
        {
            Sort();
            _rangeBiology.SetGridY(gridY);
        }

        Pull();
    }

    private void Pull()
    {
        float step = PullSpeed * Time.Delta;
        foreach (BiologyBody body in _rangeBiology.GetBiologyList())
        {
            BiologyBase owner = body.BiologyBase;
            if (owner.ZombieData is { fixedPosition: true })
                continue;
            Vector2 at = owner.Node.Position, to = Node.Position;
            Vector2 gap = to - at;
            owner.Node.Position = gap.Length() <= step ? to : at + Vector2.Normalize(gap) * step;
            owner.SetNeedUpdateGridY(true);
        }
    }

    private void Sort() => _shapeSortingGroup.Order = SubjectLayer.GetZombieLayer(gridY, 0);
}
