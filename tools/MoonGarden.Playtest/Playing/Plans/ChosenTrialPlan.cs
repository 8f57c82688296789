namespace MoonGarden.Playtest;

/// <summary>
/// A trial with a seed chooser: a column of sunflowers for sun, the plant on trial in every row that zombies walk in,
/// as many of it as the row's zombies ask for, and its upgrades along the path it is best at, as far as the tier allows.
/// </summary>
public abstract class ChosenTrialPlan : TrialPlan
{
    protected const string Flower = "SunFlower";

    /// <summary>The plant on trial, which does the fighting.</summary>
    protected abstract string Defender { get; }

    /// <summary>The defender's columns, best first.</summary>
    protected virtual int[] DefenderColumns => [2, 3, 4, 1, 5, 6];

    /// <summary>The most defenders a row gets.</summary>
    protected virtual int MostInARow => 4;

    /// <summary>Sunflowers wanted: in these columns, while the stage lets them be chosen.</summary>
    protected virtual int[] FlowerColumns => [0, 1];

    /// <summary>The path (0 to 2) the defender is upgraded along.</summary>
    protected virtual int DefenderPath => int.Parse(Environment.GetEnvironmentVariable("TRIAL_PATH") ?? "0");

    /// <summary>Sun kept back for plantings when an upgrade could wait.</summary>
    protected virtual int Reserve => 50;

    protected override IEnumerable<string> Cards => [Defender, Flower];

    protected bool HasFlowers => GameLevelList.Level.AllowsCard(Flower);

    protected override void Fight(HeadlessGame game)
    {
        if (NextPlanting() is { } planting)
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
    }

    /// <summary>Zombies in each row, less what the row's defenders can hold.</summary>
    protected virtual int[] Need()
    {
        int[] coming = Battle.ZombiesByRow();
        int[] defenders = Battle.PlantsByRow(Defender);
        return [.. coming.Select((count, row) => count - defenders[row])];
    }

    protected virtual (string Card, int X, int Y)? NextPlanting()
    {
        int[] coming = Battle.ZombiesByRow();
        int[] defenders = Battle.PlantsByRow(Defender);
        int flowers = HasFlowers ? Battle.PlantsByRow(Flower).Sum() : int.MaxValue;

        List<int> open = [.. RowsFromMiddle.Where(row => coming[row] > 0 && defenders[row] == 0).OrderByDescending(row => coming[row])];
        if (open.Count > 0)
            return CanPlant(Defender) && DefenderCell(open) is { } cell ? cell : null;

        int firstColumn = Math.Min(FlowerColumns.Length, 1) * Battle.Rows;
        if (flowers < firstColumn && CanPlant(Flower) && FlowerCell() is { } first)
            return first;

        int[] need = Need();
        List<int> pressed = [.. RowsFromMiddle.Where(row => need[row] > 0 && defenders[row] < MostInARow).OrderByDescending(row => need[row])];
        if (pressed.Count > 0)
            return CanPlant(Defender) ? DefenderCell(pressed) : null;

        if (flowers < FlowerColumns.Length * Battle.Rows && CanPlant(Flower) && FlowerCell() is { } second)
            return second;

        return CanPlant(Defender)
            ? DefenderCell([.. RowsFromMiddle.Where(row => defenders[row] < MostInARow).OrderBy(row => defenders[row])])
            : null;
    }

    protected (string, int, int)? DefenderCell(IEnumerable<int> rows)
    {
        foreach (int row in rows)
        {
            if (FreeColumn(row, DefenderColumns) is { } column)
                return (Defender, column, row);
        }
        return null;
    }

    protected (string, int, int)? FlowerCell()
    {
        foreach (int column in FlowerColumns)
        {
            foreach (int row in RowsFromMiddle)
            {
                if (Battle.IsFree(column, row))
                    return (Flower, column, row);
            }
        }
        return null;
    }

    /// <summary>
    /// No upgrade while a row with zombies has no defender or the first sunflowers are not all planted; then the defender
    /// of the busiest row first, as an upgrade adds to a row without waiting for a card.
    /// </summary>
    protected override (PlantBase, int, int)? Wish()
    {
        int[] coming = Battle.ZombiesByRow();
        int[] defenders = Battle.PlantsByRow(Defender);
        if (coming.Where((count, row) => count > 0 && defenders[row] == 0).Any())
            return null;
        if (HasFlowers && FlowerColumns.Length > 0 && Battle.PlantsByRow(Flower).Sum() < Battle.Rows)
            return null;
        int[] need = Need();
        IEnumerable<PlantBase> busiest = Planted(Defender).OrderByDescending(plant => need[plant.GridY]).ThenByDescending(p => coming[p.GridY]);
        return Cheapest(busiest.Where(plant => need[plant.GridY] > 0), DefenderPath, Tier, 0)
            ?? Cheapest(busiest, DefenderPath, Tier, Reserve);
    }
}
