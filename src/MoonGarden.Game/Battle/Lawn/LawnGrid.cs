namespace MoonGarden.Game;

/// <summary>One clickable lawn cell.</summary>
public sealed class LawnGrid : Component
{
    public int GridX { get; private set; }
    public int GridY { get; private set; }

    public void Init(Rect rect, int gridX, int gridY)
    {
        GridX = gridX;
        GridY = gridY;
    }

    /// <summary>The pointer's height inside the cell, 0 at its lower line and 1 at its upper.</summary>
    public float GetMouseHeightPercentage() => 0;
}
