namespace MoonGarden.Game;

/// <summary>Drops steel scarecrows on a list of cells, one after another. They stand where they land and hold back no end.</summary>
public abstract class ScarecrowDrops : LevelEvent
{
    public const string Kind = "ScarecrowSteel";

    protected abstract float Delta { get; }

    /// <summary>Where the scarecrow stands in a cell, from the column's left border.</summary>
    protected virtual float OffsetX => 0;

    public abstract List<(int GridX, int GridY)> Cells();

    protected override void Begin() => GenerateScarecrow();

    public void GenerateScarecrow() => Run(Drops(Cells()));

    private IEnumerable<Wait> Drops(List<(int GridX, int GridY)> cells)
    {
        foreach ((int x, int y) in cells)
        {
            Vector2 at = GameLevelList.GetZombiePositionLeft(x, y) + new Vector2(OffsetX + Rng.Range(-0.2f, 0.2f), 0);
            MakeZombie(Kind, at, x, y, dropIn: true);
            yield return Tool.waitForSecondsGet(Delta + Rng.Range(-0.1f, 0.1f));
        }
    }
}
