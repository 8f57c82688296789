namespace MoonGarden.Playtest;

/// <summary>
/// Chompers behind wall-nuts: a chomper in column 5 of every row that zombies walk in, a nut just in front of it that holds
/// the row while it chews, and a second chomper behind the first where a row is busy, which eats what gets through to the
/// first. The chompers raise skeletons first, the cheapest stage, then chew faster and spit poison as they climb their first
/// path; an upgrade replants a chewing chomper with an empty mouth, so upgrades go first to the chewers that a zombie is
/// closing on.
/// </summary>
public sealed class ChomperTrials : WeighedTrialPlan
{
    private const int Front = 5, Back = 4;

    public override IEnumerable<string> Stages => ["Chomper1", "Chomper2"];

    protected override string Defender => "Chomper";

    protected override string? Wall => Nut;

    /// <summary>The longer trial's last wave wants every chomper of a row chewing at once and more put back as fast as they
    /// are eaten: it pays for a third column of sunflowers. A fourth, up to the back chompers, took the sun of the chompers
    /// and nuts that the rows wanted before the last wave and left no cell behind them for a third chomper.</summary>
    protected override int[] FlowerColumns => Tier > 1 ? [0, 1, 2] : [0, 1];

    /// <summary>The skeletons first, the cheapest stage, which also hardens the chomper; then the first path's faster chew,
    /// poison and laser; two bites at once where the first path cannot be bought.</summary>
    protected override (int Path, int Level)[] Steps => [(2, 1), (0, 3), (1, 1)];

    protected override void Decide(out (string Card, int X, int Y)? planting, out (PlantBase, int, int)? upgrade)
    {
        planting = null;
        upgrade = null;
        List<(ZombieBase Zombie, int Column, int Row)> zombies = Zombies();
        int[] front = FrontByRow(zombies);
        int[] count = new int[Battle.Rows];
        foreach ((_, _, int row) in zombies)
            count[row]++;
        List<PlantBase> chompers = [.. Defenders];
        int[] nuts = Battle.PlantsByRow(Nut);
        int flowers = Planted(Flower).Count();

        PlantBase? FrontChomper(int row) => chompers.Where(c => c.GridY == row).OrderByDescending(c => c.GridX).FirstOrDefault();
        bool Chewing(PlantBase plant) => plant is Chomper { IsChewing: true };
        int InRow(int row) => chompers.Count(c => c.GridY == row);
        bool Plant(string card, int x, int y, out (string, int, int)? chosen)
        {
            chosen = CanPlant(card) ? (card, x, y) : null;
            return true;
        }

        // Rows by how soon their first zombie arrives.
        List<int> rows = [.. Enumerable.Range(0, Battle.Rows).OrderBy(row => front[row])];

        // A row whose zombie is on its way and that has no chomper: the chomper stands back where the zombie is already near.
        foreach (int row in rows.Where(row => front[row] <= 8 && FrontChomper(row) is null))
        {
            int[] cells = front[row] > Front + 1 ? [Front, Back, 3, 2] : [3, 2, 1];
            if (FreeColumn(row, cells) is { } x && Plant(Defender, x, row, out planting))
                return;
        }

        // A chewing chomper that a zombie is about to bite: an upgrade replants it with an empty mouth and full health; else a
        // nut in front while there is room, else a chomper behind it.
        foreach (int row in rows.Where(row => count[row] > 0))
        {
            if (FrontChomper(row) is not { } first || !Chewing(first) || front[row] > first.GridX + 2)
                continue;
            if (Next([first], Steps, 0) is { } fresh)
            {
                upgrade = fresh;
                return;
            }
            if (nuts[row] == 0 && front[row] > first.GridX + 1 && Battle.IsFree(first.GridX + 1, row) && Battle.IsReady(Nut)
                && Plant(Nut, first.GridX + 1, row, out planting))
                return;
            if (InRow(row) < 2 && FreeColumn(row, [first.GridX - 1]) is { } behind && Battle.IsReady(Defender)
                && Plant(Defender, behind, row, out planting))
                return;
        }

        // The first column of sunflowers pays for everything after.
        if (flowers < Battle.Rows && FlowerCell() is { } early && Plant(Flower, early.Item2, early.Item3, out planting))
            return;

        // A nut in front of a chewing chomper whose row has more zombies coming.
        foreach (int row in rows.Where(row => count[row] > 0 && nuts[row] == 0))
        {
            if (FrontChomper(row) is { } first && Chewing(first) && first.GridX + 1 < front[row] && Battle.IsFree(first.GridX + 1, row)
                && Battle.IsReady(Nut) && Plant(Nut, first.GridX + 1, row, out planting))
                return;
        }

        if (flowers < FlowerColumns.Length * Battle.Rows && FlowerCell() is { } second && Plant(Flower, second.Item2, second.Item3, out planting))
            return;

        // A nut in front of every chomper of a row that zombies walk in.
        foreach (int row in rows.Where(row => count[row] > 0 && nuts[row] == 0))
        {
            if (FrontChomper(row) is { } first && first.GridX + 1 < front[row] && Battle.IsFree(first.GridX + 1, row)
                && Battle.IsReady(Nut) && Plant(Nut, first.GridX + 1, row, out planting))
                return;
        }

        // A second chomper behind the first in the busiest rows.
        foreach (int row in rows.Where(row => count[row] >= 2 && InRow(row) < 2))
        {
            if (FrontChomper(row) is { } first && FreeColumn(row, [first.GridX - 1]) is { } behind && Battle.IsReady(Defender)
                && Plant(Defender, behind, row, out planting))
                return;
        }

        // Upgrades of the chompers that are free to bite wait for them to chew, unless the row is busy.
        List<PlantBase> busiest = [.. chompers.Where(c => count[c.GridY] >= 2).OrderByDescending(c => count[c.GridY])];
        if ((upgrade = Next(busiest, Steps, Reserve)) is not null)
            return;

        // What is left: a chomper and a nut in every row, and a second chomper everywhere.
        foreach (int row in RowsFromMiddle)
        {
            if (FrontChomper(row) is null && FreeColumn(row, [Front]) is { } x && Battle.IsReady(Defender)
                && Plant(Defender, x, row, out planting))
                return;
        }
        foreach (int row in RowsFromMiddle.Where(row => nuts[row] == 0))
        {
            if (FrontChomper(row) is { } first && first.GridX + 1 < front[row] && Battle.IsFree(first.GridX + 1, row)
                && Battle.IsReady(Nut) && Plant(Nut, first.GridX + 1, row, out planting))
                return;
        }
        foreach (int row in RowsFromMiddle.Where(row => InRow(row) < 2))
        {
            if (FrontChomper(row) is { } first && FreeColumn(row, [first.GridX - 1]) is { } behind && Battle.IsReady(Defender)
                && Plant(Defender, behind, row, out planting))
                return;
        }
        upgrade = Next(Planted(Nut).OrderBy(p => p.Health), WallSteps, 2 * Reserve);
    }
}
