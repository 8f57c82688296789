namespace MoonGarden.Engine;

/// <summary>Lays a node's active children out in order, from its origin rightwards and downwards.</summary>
public static class Layout
{
    /// <summary>Each child is centred in its cell. Returns the width and height that the cells take.</summary>
    public static Vector2 Grid(Node parent, int columns, Vector2 cell, Vector2 gap = default)
    {
        int placed = 0;
        foreach (Node child in parent.Children)
        {
            if (!child.Active)
                continue;
            (int row, int column) = Math.DivRem(placed++, columns);
            child.LocalPosition = new Vector2(column * (cell.X + gap.X) + cell.X / 2, -(row * (cell.Y + gap.Y) + cell.Y / 2));
        }

        if (placed == 0)
            return Vector2.Zero;
        int rows = (placed + columns - 1) / columns, across = Math.Min(placed, columns);
        return new Vector2(across * cell.X + (across - 1) * gap.X, rows * cell.Y + (rows - 1) * gap.Y);
    }

    /// <summary>One cell a row.</summary>
    public static float Column(Node parent, float rowHeight, float gap = 0) =>
        Grid(parent, 1, new Vector2(0, rowHeight), new Vector2(0, gap)).Y;
}
