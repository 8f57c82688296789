namespace MoonGarden.Game;

/// <summary>Turns the pointer into lawn terms: the cell under it, the height inside that cell, and clicks.</summary>
public sealed class LawnGridList : Singleton<LawnGridList>
{
    private Vector2 _cursorPosition;
    private int _cursorGridX = -1;
    private int _cursorGridY = -1;
    private float _position;

    public event Action<Vector2>? OnCursorPosition;

    /// <summary>The cell under the pointer and the height inside it; (-1, -1) is no cell.</summary>
    public event Action<int, int, float>? OnCursorGrid;

    public event Action<int, int, float>? OnClickGrid;

    /// <summary>Makes one cell for each rectangle, indexed [column, row].</summary>
    public void Create(Rect[,] lawnRect) { }

    public Vector2 GetCursorPosition() => _cursorPosition;

    public (int gridX, int gridY, float position) GetCursorGrid() => (_cursorGridX, _cursorGridY, _position);

    public void ChangeCursorPosition(int gridX, int gridY, float position) =>
        OnCursorGrid?.Invoke(_cursorGridX = gridX, _cursorGridY = gridY, _position = position);

    public void ClickGrid(int gridX, int gridY, float position)
    {
        _cursorPosition = Input.PointerInWorld;
        OnCursorPosition?.Invoke(_cursorPosition);
        OnClickGrid?.Invoke(gridX, gridY, position);
    }
}
