namespace MoonGarden.Playtest;

/// <summary>
/// The steel scarecrows: an open battle on which a scarecrow that no pea gets through drops onto a random cell every half
/// minute and stays. A shooter behind one spends its peas on the straw, so each row's shooters go in just right of its
/// scarecrows, and none behind them.
/// </summary>
public sealed class SteelScarecrowPlan : FieldPlan
{
    public override IEnumerable<string> Stages => ["SteelScarecrow"];

    /// <summary>The last column a shooter takes: beyond it a shooter stands where the zombies come in.</summary>
    private const int Farthest = 8;

    protected override int[] ShooterColumnsIn(int row)
    {
        int clear = AllLive<Scarecrow>().Where(scarecrow => scarecrow.GridY == row).Select(scarecrow => scarecrow.GridX)
            .DefaultIfEmpty(0).Max();
        return clear == 0 ? ShooterColumns : [.. Enumerable.Range(clear, Math.Max(Farthest - clear + 1, 0))];
    }
}
