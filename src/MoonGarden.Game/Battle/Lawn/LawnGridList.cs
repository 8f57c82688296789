namespace MoonGarden.Game;

/// <summary>Turns the pointer into lawn terms: the cell under it, the height inside that cell, and clicks.</summary>
/// <remarks>Columns count from the house side and rows from the bottom; (-1, -1) is no cell.</remarks>
public sealed class LawnGridList : Singleton<LawnGridList>
{
    private static readonly Template LawnGridTemplate = new("LawnGrid", node =>
    {
        BoxArea area = node.Add(new BoxArea(TriggerLayer.None, 1, 1));
        node.Add(new LawnGrid(area));
    });

    private Vector2 _cursorPosition;
    private int _cursorGridX = -1;
    private int _cursorGridY = -1;
    private float _position;

    /// <summary>The pointer moved, or a cell was clicked; in world units.</summary>
    public event Action<Vector2>? OnCursorPosition;

    /// <summary>The cell under the pointer or the height inside it changed.</summary>
    public event Action<int, int, float>? OnCursorGrid;

    public event Action<int, int, float>? OnClickGrid;

    protected override void Update()
    {
        if (!Input.PointerMoved)
            return;
        _cursorPosition = Input.PointerInWorld;
        OnCursorPosition?.Invoke(_cursorPosition);
    }

    /// <summary>Makes one cell for each rectangle, indexed [column, row].</summary>
    public void Create(Rect[,] lawnRect)
    {
        for (int x = 0; x < lawnRect.GetLength(0); x++)
        {
            for (int y = 0; y < lawnRect.GetLength(1); y++)
                LawnGridTemplate.Create(Node).Require<LawnGrid>().Init(lawnRect[x, y], x, y);
        }
    }

    public Vector2 GetCursorPosition() => _cursorPosition;

    public (int gridX, int gridY, float position) GetCursorGrid() => (_cursorGridX, _cursorGridY, _position);

    /// <summary>Stores a new cursor cell and tells; a pointer at rest tells nothing.</summary>
    public void ChangeCursorPosition(int gridX, int gridY, float position)
    {
        if (gridX == _cursorGridX && gridY == _cursorGridY && NearlyEqual(position, _position))
            return;
        (_cursorGridX, _cursorGridY, _position) = (gridX, gridY, position);
        OnCursorGrid?.Invoke(gridX, gridY, position);
    }

    /// <summary>The pointer position first, so that listeners see the click point, then the click.</summary>
    public void ClickGrid(int gridX, int gridY, float position)
    {
        _cursorPosition = Input.PointerInWorld;
        OnCursorPosition?.Invoke(_cursorPosition);
        OnClickGrid?.Invoke(gridX, gridY, position);
    }

    private static bool NearlyEqual(float a, float b) =>
        Math.Abs(a - b) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
