namespace MoonGarden.Game;

/// <summary>
/// Lays the dirt roads of a defence level along its paths, with arrows that run the way the zombies walk, a signpost where
/// they come in, the rabbit on each cell where a path ends, and paving on the other blocked cells.
/// </summary>
public sealed class FenceLayout : Component
{
    // Drawing orders on the background, above the lawn and the cottage: verges under earth under arrows.
    private const int VergeOrder = 20;
    private const int EarthOrder = 21;
    private const int PavingOrder = 19;
    private const int MarkOrder = 22;

    // The road's width across a cell and the lift of its middle above the row's line, where the zombies' feet go.
    private const float RoadLift = 0.3f;

    // The arrows: how far apart along a road, and how fast the light runs along them, in world units a second.
    private const float MarkSpacing = 0.7f;
    private const float MarkFlowSpeed = 2.2f;
    private const float MarkWave = 2.8f;

    // Arrows of a stretch walked both ways keep this far to the right of the road's middle.
    private const float LaneOffset = 0.16f;

    // Signposts stand this far above their row's line; the top row's stays below the fence.
    private const float SignLift = 1.0f, TopSignLift = 0.62f;

    private readonly List<(Sprite Sprite, float Distance)> _marks = [];
    private readonly HashSet<((int, int), (int, int))> _roads = [];
    private float _flow;

    public IReadOnlyList<(Sprite Sprite, float Distance)> Marks => _marks;

    protected override void Start()
    {
        GameLevel level = GameLevelList.Level;
        var ends = new HashSet<(int, int)>();
        var starts = new HashSet<(int, int)>();
        var joints = new HashSet<(int, int)>();
        var steps = new HashSet<((int, int), (int, int))>(level.towerDefensePathList
            .SelectMany(path => path.Zip(path.Skip(1), (from, to) => (Cell(from), Cell(to)))));
        foreach (List<List<int>> path in level.towerDefensePathList)
        {
            if (path.Count == 0)
                continue;
            starts.Add(Cell(path[0]));
            ends.Add(Cell(path[^1]));
            float walked = 0;
            for (int i = 0; i < path.Count; i++)
            {
                joints.Add(Cell(path[i]));
                if (i == 0)
                    continue;
                (int, int) from = Cell(path[i - 1]), to = Cell(path[i]);
                if (_roads.Add((from, to)))
                    LayRoad(from, to, walked, twoWay: steps.Contains((to, from)));
                walked += Vector2.Distance(Middle(from), Middle(to));
            }
        }

        foreach ((int, int) joint in joints)
            Piece("Fence/Bend", Middle(joint), 0);
        int topRow = level.map.Rows - 1;
        foreach ((int x, int y) start in starts)
        {
            Vector2 entry = GameLevelList.GetTowerDefensePosition(start.x, start.y);
            Upright("Signpost", "Fence/Signpost", new Vector2(entry.X + 0.95f, entry.Y + (start.y == topRow ? TopSignLift : SignLift)), start);
        }

        var prohibited = new HashSet<(int, int)>(level.towerDefenseProhibit.Where(cell => cell.Count >= 2).Select(Cell));
        foreach ((int x, int y) cell in prohibited)
        {
            if (ends.Contains(cell))
                continue;
            Node paving = Node.Child("Paving", CellCentre(cell).X, CellCentre(cell).Y);
            paving.AddSprite("Fence/Terrace", SortingLayer.Background, PavingOrder);
            Upright("Tree", "Fence/Osmanthus", GameLevelList.GetTowerDefensePosition(cell.x, cell.y) + new Vector2(0, 0.15f), cell);
        }

        foreach ((int x, int y) end in ends)
            Upright("Rabbit", "Fence/Rabbit", GameLevelList.GetTowerDefensePosition(end.x, end.y) + new Vector2(0, 0.1f), end);
    }

    protected override void Update()
    {
        // A bright band runs along every road towards the rabbit, so the way in reads even on a still frame.
        _flow += Time.Delta * MarkFlowSpeed;
        foreach ((Sprite sprite, float distance) in _marks)
        {
            float wave = 0.5f + 0.5f * MathF.Cos((distance - _flow) / MarkWave * MathF.Tau);
            sprite.Color = sprite.Color with { A = 0.45f + 0.55f * wave * wave };
        }
    }

    /// <param name="twoWay">Zombies walk the stretch both ways: each way's arrows keep to their own side of the road.</param>
    private void LayRoad((int, int) from, (int, int) to, float walkedBefore, bool twoWay)
    {
        Vector2 a = Middle(from), b = Middle(to);
        Vector2 span = b - a;
        float length = span.Length();
        float angle = MathF.Atan2(span.Y, span.X) * 180 / MathF.PI;
        if (!_roads.Contains((to, from)))
        {
            Node road = Piece("Fence/Road", (a + b) * 0.5f, angle);
            road.Scale = new Vector2(length / 1.4f, 1);
        }

        if (twoWay)
        {
            // The right-hand side of the way the arrows point.
            Vector2 side = new Vector2(span.Y, -span.X) / length * LaneOffset;
            (a, b) = (a + side, b + side);
        }

        int count = Math.Max(1, (int)MathF.Round(length / MarkSpacing));
        for (int i = 0; i < count; i++)
        {
            float along = (i + 0.5f) / count;
            Node mark = Node.Child("Mark", a.X + span.X * along, a.Y + span.Y * along);
            mark.Rotation = angle;
            mark.Scale = new Vector2(0.8f, 0.8f);
            _marks.Add((mark.AddSprite("Fence/Mark", SortingLayer.Background, MarkOrder), walkedBefore + length * along));
        }
    }

    /// <summary>A flat piece whose verge and earth are drawn on separate orders, so that joined pieces read as one road.</summary>
    private Node Piece(string picture, Vector2 at, float angle)
    {
        Node piece = Node.Child(picture[(picture.IndexOf('/') + 1)..], at.X, at.Y);
        piece.Rotation = angle;
        piece.Child("verge").AddSprite(picture + ":verge", SortingLayer.Background, VergeOrder);
        piece.Child("earth").AddSprite(picture + ":earth", SortingLayer.Background, EarthOrder);
        return piece;
    }

    private void Upright(string name, string rig, Vector2 at, (int x, int y) cell)
    {
        Node figure = Node.Child(name, at.X, at.Y);
        figure.AddGroup(SortingLayer.Subject, SubjectLayer.GetPropLayer(cell.x, cell.y));
        figure.AddRig(rig);
        figure.Animate(name switch
        {
            "Rabbit" => FenceTemplates.RabbitIdle,
            "Tree" => FenceTemplates.TreeIdle,
            _ => FenceTemplates.SignIdle,
        });
    }

    private static (int, int) Cell(List<int> cell) => (cell[0], cell[1]);

    // Where a road runs through a cell: the zombies' walking point, lifted to the middle of the road.
    private static Vector2 Middle((int x, int y) cell) => GameLevelList.GetTowerDefensePosition(cell.x, cell.y) + new Vector2(0, RoadLift);

    private static Vector2 CellCentre((int x, int y) cell)
    {
        Map map = GameLevelList.Level.map;
        return new Vector2((map.lawnListX[cell.x] + map.lawnListX[cell.x + 1]) * 0.5f, (map.lawnListY[cell.y] + map.lawnListY[cell.y + 1]) * 0.5f);
    }
}
