namespace MoonGarden.Game;

/// <summary>One flat land a row; its children are the ground lines that falling bits of that row land on.</summary>
public sealed class GroundManager : Singleton<GroundManager>
{
    // Where a row's falling bits come to rest, below the line its creatures stand on: the near edge of the row.
    private static readonly float[] GroundDepths = [-0.35f];

    private static readonly Template FlatLand = new("FlatLand", node =>
    {
        foreach (float depth in GroundDepths)
            node.Child("Ground", 0, depth);
    });

    private readonly List<float> _roadList = [];
    private bool _created;

    public void Create()
    {
        if (_created)
            return;
        _created = true;
        IReadOnlyList<float> lines = GameLevelList.Level.map.lawnListY;
        _roadList.AddRange(lines.Take(Math.Max(lines.Count - 1, 0)));
        foreach (float y in _roadList)
            FlatLand.Create(Node, new Vector2(0, y + GameManager.LawnOffsetY));
    }

    public List<List<Node>> GetGroundChild()
    {
        Create();
        return [.. Node.Children.Select(land => land.Children.ToList())];
    }
}
