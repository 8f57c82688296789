namespace MoonGarden.Playtest;

/// <summary>
/// A trial with a seed chooser: sunflowers for sun, the plant on trial in every row that zombies walk in, as many of it as
/// the row's zombies ask for, a wall in front where the stage gives one, and upgrades along the steps each is best at, as
/// far as the tier allows.
/// </summary>
public abstract class ChosenTrialPlan : TrialPlan
{
    protected const string Flower = "SunFlower", Nut = "WallNut";

    /// <summary>The plant on trial, which does the fighting.</summary>
    protected abstract string Defender { get; }

    /// <summary>The defender's columns, best first.</summary>
    protected virtual int[] DefenderColumns => [2, 3, 4, 1, 5, 6];

    /// <summary>The most defenders a row gets.</summary>
    protected virtual int MostInARow => 4;

    /// <summary>Sunflowers wanted: in these columns, while the stage lets them be chosen.</summary>
    protected virtual int[] FlowerColumns => [0, 1];

    /// <summary>The defender's upgrades, in the order they are bought: a path (0 to 2) and the level it should reach.</summary>
    protected virtual (int Path, int Level)[] Steps => [(0, 3)];

    /// <summary>The sunflowers' upgrades, where the stage offers any.</summary>
    protected virtual (int Path, int Level)[] FlowerSteps => [(1, 3)];

    /// <summary>The plant that holds zombies in front of the defenders, if any, and where.</summary>
    protected virtual string? Wall => null;

    protected virtual int[] WallColumns => [6, 7, 5];

    protected virtual (int Path, int Level)[] WallSteps => [(0, 3)];

    /// <summary>While every zombie is beyond this column, sunflowers come before more defenders.</summary>
    protected virtual int CalmColumn => 4;

    /// <summary>While every row without a defender has its zombies beyond this column, sunflowers come first.</summary>
    protected virtual int FarColumn => int.MaxValue;

    /// <summary>Whether the defender's upgrades pay so well that they come before the sunflowers.</summary>
    protected virtual bool Eager => false;

    /// <summary>Sun kept back for plantings when an upgrade could wait.</summary>
    protected virtual int Reserve => 50;

    protected override IEnumerable<string> Cards => [Defender, Flower, .. Wall is { } wall ? [wall] : Array.Empty<string>()];

    /// <summary>Whether sunflowers are planted for their sun, apart from the defenders.</summary>
    protected virtual bool HasFlowers => GameLevelList.Level.AllowsCard(Flower) && Defender != Flower;

    /// <summary>Whether the row has a defender that reaches it.</summary>
    protected virtual bool Covered(int[] defenders, int row) => defenders[row] > 0;

    /// <summary>Whether a planted plant counts as a defender.</summary>
    protected virtual bool IsDefender(PlantBase plant) => plant.PlantName == Defender;

    protected int[] DefendersByRow()
    {
        int[] rows = new int[Battle.Rows];
        foreach (PlantBase plant in AllLive<PlantBase>().Where(p => !p.GetPreview() && !p.IsInvalid && p.GridY >= 0 && p.GridY < rows.Length && IsDefender(p)))
            rows[plant.GridY]++;
        return rows;
    }

    protected IEnumerable<PlantBase> Defenders => AllLive<PlantBase>().Where(p => !p.GetPreview() && !p.IsInvalid && p.GridY >= 0 && IsDefender(p));

    private int Flowers => HasFlowers ? Planted(Flower).Count(p => FlowerColumns.Contains(p.GridX)) : int.MaxValue;

    /// <summary>
    /// Whether the mascot's blast, which costs no sun and is ready again in twenty seconds, is thrown at the zombie furthest
    /// along whenever its card is ready and that zombie is on the lawn. A plan that keeps it for a moment of its own turns
    /// this off.
    /// </summary>
    protected virtual bool ThrowsMascot => true;

    protected override void Fight(HeadlessGame game)
    {
        if (ThrowsMascot && Mascot.Throw(game, zombie => ColumnAt(zombie.Position.X) < Columns))
            return;
        if (NextPlanting() is { } planting)
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
    }

    /// <summary>Zombies in each row, less what the row's defenders can hold: an upgraded defender holds more.</summary>
    protected virtual int[] Need()
    {
        int[] coming = ComingByRow();
        int[] held = new int[Battle.Rows];
        foreach (PlantBase plant in Defenders)
            held[plant.GridY] += 1 + plant.Ability.Max();
        return [.. coming.Select((count, row) => count - held[row])];
    }

    protected virtual (string Card, int X, int Y)? NextPlanting()
    {
        int[] coming = ComingByRow();
        int[] defenders = DefendersByRow();
        int flowers = Flowers;

        List<int> open = [.. RowsFromMiddle.Where(row => coming[row] > 0 && !Covered(defenders, row)).OrderByDescending(row => coming[row])];
        // A row whose zombies are still far off can wait for a sunflower to be planted first.
        int[] front = FrontByRow(Zombies());
        if (open.Count > 0 && open.All(row => front[row] > FarColumn) && flowers < FlowerColumns.Length * Battle.Rows)
            return CanPlant(Flower) && FlowerCell() is { } early ? early : null;
        if (open.Count > 0)
            return CanPlant(Defender) && DefenderCell(open) is { } cell ? cell : null;

        // Sunflowers first while no zombie is near: what they earn early pays for everything later.
        bool calm = FrontByRow(Zombies()).All(column => column > CalmColumn);
        int firstColumn = Math.Min(FlowerColumns.Length, 1) * Battle.Rows;
        if ((flowers < firstColumn || (calm && flowers < FlowerColumns.Length * Battle.Rows)) && CanPlant(Flower) && FlowerCell() is { } first)
            return first;

        if (WallCell(coming, defenders) is { } wall)
            return CanPlant(Wall!) ? wall : null;

        // An upgrade that pays better than another plant is saved for.
        if (Eager && Next(Defenders, Steps, int.MinValue / 2) is not null)
            return null;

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

    /// <summary>A wall for a row that zombies walk in and that has a defender but no wall yet.</summary>
    private (string, int, int)? WallCell(int[] coming, int[] defenders)
    {
        if (Wall is not { } wall)
            return null;
        int[] walls = Battle.PlantsByRow(wall);
        foreach (int row in RowsFromMiddle.Where(row => coming[row] > 0 && defenders[row] > 0 && walls[row] == 0))
        {
            int front = FrontByRow(Zombies())[row];
            if (FreeColumn(row, WallColumns.Where(x => x < front)) is { } x)
                return (wall, x, row);
        }
        return null;
    }

    /// <summary>The defender's columns in the row, best first.</summary>
    protected virtual IEnumerable<int> DefenderColumnsIn(int row) => DefenderColumns;

    protected (string, int, int)? DefenderCell(IEnumerable<int> rows)
    {
        foreach (int row in rows)
        {
            if (FreeColumn(row, DefenderColumnsIn(row)) is { } column)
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
    /// of the busiest row first, as an upgrade adds to a row without waiting for a card; then walls and sunflowers.
    /// </summary>
    protected override (PlantBase, int, int)? Wish()
    {
        int[] coming = ComingByRow();
        int[] defenders = DefendersByRow();
        if (!Eager && coming.Where((count, row) => count > 0 && !Covered(defenders, row)).Any())
            return null;
        if (!Eager && HasFlowers && FlowerColumns.Length > 0 && Flowers < Battle.Rows)
            return null;
        bool calm = FrontByRow(Zombies()).All(column => column > CalmColumn);
        if (!Eager && HasFlowers && calm && Flowers < FlowerColumns.Length * Battle.Rows)
            return null;

        int[] need = Need();
        List<PlantBase> busiest = [.. Defenders.OrderByDescending(plant => need[plant.GridY]).ThenByDescending(p => coming[p.GridY])];
        return Next(busiest.Where(plant => need[plant.GridY] > 0), Steps, 0)
            ?? (Wall is { } wall ? Next(Planted(wall).OrderBy(p => p.Health), WallSteps, Reserve) : null)
            ?? Next(busiest, Steps, Reserve)
            ?? (HasFlowers ? Next(Planted(Flower), FlowerSteps, Reserve) : null);
    }

    /// <summary>The first plant whose next step the stage offers and the sun covers, with the sun to spare beyond it.</summary>
    protected (PlantBase, int, int)? Next(IEnumerable<PlantBase> plants, (int Path, int Level)[] steps, int reserve)
    {
        foreach (PlantBase plant in plants)
        {
            foreach ((int path, int level) in steps)
            {
                int next = plant.Ability[path] + 1;
                if (plant.Ability[path] >= Math.Min(level, Tier) || !Offered(plant, path, next))
                    continue;
                if (Battle.Sun < StageSun(plant.PlantName, path, next) + reserve)
                    return null;
                return (plant, path, next);
            }
        }
        return null;
    }
}
