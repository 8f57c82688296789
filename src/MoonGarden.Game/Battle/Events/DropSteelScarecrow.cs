namespace MoonGarden.Game;

/// <summary>Every half minute a steel scarecrow lands on a cell it has not used, outside the leftmost column.</summary>
public sealed class DropSteelScarecrow : ScarecrowDrops
{
    protected override float Delta => 30;

    public override List<(int GridX, int GridY)> Cells()
    {
        Map map = LevelMap;
        List<(int, int)> cells = [];
        for (int x = 1; x <= map.lawnListX.Count - 2; x++)
            for (int y = 0; y <= map.lawnListY.Count - 2; y++)
                cells.Add((x, y));
        Tool.ListShuffle(cells);
        return cells;
    }
}
