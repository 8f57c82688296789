namespace MoonGarden.Playtest;

/// <summary>
/// Plays as well as it knows: picks sunflowers and pea shooters, answers each row that zombies walk in with a shooter
/// before anything else, keeps a column of sunflowers, matches every zombie of a row with a shooter, and then grows a
/// second column of sunflowers and more shooters.
/// </summary>
/// <remarks>The naive player is the same person before they learn the game: base sunflowers and shooters, and an upgrade
/// only when a guide waits for one.</remarks>
public sealed partial class BestPlayer(bool naive = false) : Player
{
    private const string Flower = "SunFlower", Shooter = "PeaShooter";

    /// <summary>What it takes into battle, by preference.</summary>
    private static readonly string[] Choice = [Flower, Shooter];

    /// <summary>The columns for sunflowers, then for shooters, nearest the house first.</summary>
    private static readonly int[] FlowerColumns = [0, 1], ShooterColumns = [2, 3, 4, 5, 6, 7, 1, 0];

    /// <summary>How many shooters a row may ever have.</summary>
    private const int MostShootersInARow = 6;

    /// <summary>Rows filled first when no zombie has shown where it will come: the middle, then outwards.</summary>
    private static readonly int[] RowsByReach = [2, 1, 3, 0, 4];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, Choice);
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        if (PlantMascot(game) || Upgrades(game))
            return;
        if (NextPlanting() is { } planting)
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
    }

    private static (string Card, int X, int Y)? NextPlanting()
    {
        int sun = Battle.Sun;
        bool CanPlant(string card) => Battle.IsReady(card) && Battle.Cost(card) <= sun;

        int[] coming = Battle.ZombiesByRow();
        int[] shooters = Battle.PlantsByRow(Shooter);
        int flowers = Battle.PlantsByRow(Flower).Sum();

        // A row with a zombie and no shooter is the one danger that cannot wait: save for it, and spend on nothing else.
        List<int> open = [.. RowsByReach.Where(row => coming[row] > 0 && shooters[row] == 0).OrderByDescending(row => coming[row])];
        if (open.Count > 0)
        {
            if (!CanPlant(Shooter))
                return null;
            foreach (int row in open)
            {
                if (FreeCell(row, ShooterColumns) is { } column)
                    return (Shooter, column, row);
            }
        }

        // A first column of sunflowers; then shooters wherever zombies outnumber them; then a second column of sunflowers.
        if (flowers < Battle.Rows && CanPlant(Flower) && FlowerCell() is { } first)
            return (Flower, first.X, first.Y);

        IEnumerable<int> pressed = RowsByReach.Where(row => coming[row] > shooters[row]).OrderByDescending(row => coming[row] - shooters[row]);
        if (ShooterIn(pressed, shooters) is { } needed)
            return CanPlant(Shooter) ? needed : null;

        if (flowers < FlowerColumns.Length * Battle.Rows && CanPlant(Flower) && FlowerCell() is { } second)
            return (Flower, second.X, second.Y);

        return CanPlant(Shooter) ? ShooterIn(RowsByReach.OrderBy(row => shooters[row]).ThenByDescending(row => coming[row]), shooters) : null;
    }

    private static (string, int, int)? ShooterIn(IEnumerable<int> rows, int[] shooters)
    {
        foreach (int row in rows)
        {
            if (shooters[row] < MostShootersInARow && FreeCell(row, ShooterColumns) is { } column)
                return (Shooter, column, row);
        }
        return null;
    }

    private static (int X, int Y)? FlowerCell()
    {
        foreach (int column in FlowerColumns)
        {
            foreach (int row in RowsByReach)
            {
                if (Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    private static int? FreeCell(int row, int[] columns)
    {
        foreach (int column in columns)
        {
            if (Battle.IsFree(column, row))
                return column;
        }
        return null;
    }
}
