namespace MoonGarden.Game.Levels;

/// <summary>Lays out the cells and paths of a defence level. A cell is a list of its column and its row.</summary>
internal static class LawnPlan
{
    private const int TopRow = 4;

    public static List<List<int>> Cells(params (int Column, int Row)[] cells) =>
        [.. cells.Select(cell => Cell(cell.Column, cell.Row))];

    /// <summary>Every cell along the straight runs from corner to corner.</summary>
    public static List<List<int>> Path(params (int Column, int Row)[] corners)
    {
        var (column, row) = corners[0];
        List<List<int>> path = [Cell(column, row)];
        foreach (var corner in corners)
        {
            while ((column, row) != corner)
            {
                column += Math.Sign(corner.Column - column);
                row += Math.Sign(corner.Row - row);
                path.Add(Cell(column, row));
            }
        }

        return path;
    }

    /// <summary>The paths, followed by their mirror images about the middle row.</summary>
    public static List<List<List<int>>> BothSides(params List<List<int>>[] paths) =>
        [.. paths, .. paths.Select(path => path.ConvertAll(cell => Cell(cell[0], TopRow - cell[1])))];

    private static List<int> Cell(int column, int row) => [column, row];
}
