namespace MoonGarden.Playtest;

/// <summary>
/// The first rampage training: rampant zombies alone, each twice a plain one's toughness and half as fast again, on a day
/// lawn with 100 sun and the first days' four cards. A lone plain shooter does not bring one down before the house, so
/// a row that a zombie walks in gets a shooter and a wall-nut out in front, sunflowers grow only while no row waits for
/// either, every row then gets its shooters, and a cherry bomb takes a zombie that gets past its wall. The mascot's
/// blast, free every twenty seconds, fells one outright.
/// </summary>
public sealed class RampagePlan : StagePlan
{
    private const string Flower = "SunFlower", Shooter = "PeaShooter", Nut = "WallNut", Cherry = "CherryBomb";

    public override IEnumerable<string> Stages => ["RampageZombie1"];

    private static readonly int[] FlowerColumns = [0, 1], ShooterColumns = [2, 3, 4];

    /// <summary>Rows filled first when no zombie has shown where it will come: the middle, then outwards.</summary>
    private static readonly int[] RowsByReach = [2, 1, 3, 0, 4];

    /// <summary>The furthest column a wall-nut goes to: the zombie eats it in full view of the shooters.</summary>
    private const int FarthestWall = 7;

    /// <summary>A wall-nut below this health is as good as eaten.</summary>
    private const float SoundWall = 1000;

    /// <summary>Toughness at which a rampant zombie falls: twice a plain one's 70.</summary>
    private const float Falls = 140;

    /// <summary>Toughness left, above the fall, that the shooters may still finish off at their own column.</summary>
    private const float FinishedOff = 80;

    /// <summary>The sunflowers grown before each further step of fire, and the shooters that a row takes at each step.</summary>
    private static readonly (int Flowers, int Shooters)[] Steps = [(4, 1), (6, 1), (8, 2), (10, 3)];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, [Flower, Shooter, Nut, Cherry]);
            return;
        }

        if (Battle.State != GameState.Fight || Mascot.Throw(game))
            return;
        if (Next() is { } planting)
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
    }

    private static bool CanPlant(string card) => Battle.IsReady(card) && Battle.Cost(card) <= Battle.Sun;

    private static (string Card, int X, int Y)? Next()
    {
        List<ZombieBase> zombies = Battle.LiveZombies();
        int[] shooters = Battle.PlantsByRow(Shooter);

        if (CanPlant(Cherry) && BreakThrough(zombies) is { } blast)
            return (Cherry, blast.X, blast.Y);

        // The rows that zombies walk in, the nearest zombie first: a shooter, then a wall before it; sun waits for both.
        foreach (ZombieBase lead in zombies.GroupBy(z => z.GridY).Select(row => row.MinBy(z => z.Position.X)!).OrderBy(z => z.Position.X))
        {
            int row = lead.GridY;
            int? wall = Walled(row, lead.Position.X) ? null : WallCell(row, lead.Position.X);
            if (shooters[row] == 0)
            {
                if (CanPlant(Shooter) && Battle.FreeColumn(row, ShooterColumns) is { } column)
                    return (Shooter, column, row);
                return wall is { } early && CanPlant(Nut) ? (Nut, early, row) : null;
            }
            if (wall is { } cell && Battle.IsReady(Nut))
                return CanPlant(Nut) ? (Nut, cell, row) : null;
        }

        int flowers = Battle.PlantsByRow(Flower).Sum();
        int[] coming = Battle.ZombiesByRow();
        foreach ((int wanted, int perRow) in Steps)
        {
            if (flowers < wanted)
                return CanPlant(Flower) && FlowerCell() is { } flower ? (Flower, flower.X, flower.Y) : null;
            // Rows with zombies take their shooters first.
            foreach (int row in RowsByReach.OrderByDescending(row => coming[row]).Where(row => shooters[row] < perRow))
            {
                if (Battle.FreeColumn(row, ShooterColumns) is { } column)
                    return CanPlant(Shooter) ? (Shooter, column, row) : null;
            }
        }
        return null;
    }

    /// <summary>A zombie that has got past every wall of its row to the shooters, with more toughness than they can take
    /// off there; or, once one is in reach of the house, whatever comes nearest.</summary>
    private static (int X, int Y)? BreakThrough(List<ZombieBase> zombies)
    {
        float shooterLine = Battle.CellCenter(ShooterColumns[^1], 0).X;
        foreach (ZombieBase zombie in zombies.OrderBy(z => z.Position.X))
        {
            if (zombie.Position.X > shooterLine || Walled(zombie.GridY, zombie.Position.X) || Lawn.Toughness(zombie) < Falls + FinishedOff)
                continue;
            (int x, int y) = FieldPlan.Cell(zombie);
            foreach ((int dx, int dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1)])
            {
                int cx = x + dx, cy = y + dy;
                if (cx >= 0 && cx < PlantingManager.Instance.CountX && cy >= 0 && cy < Battle.Rows && Battle.IsFree(cx, cy))
                    return (cx, cy);
            }
        }
        return null;
    }

    /// <summary>Whether a sound wall-nut stands between the zombie and the house.</summary>
    private static bool Walled(int row, float x)
    {
        PlantingManager plants = PlantingManager.Instance;
        return Enumerable.Range(0, plants.CountX).Any(column => Battle.CellCenter(column, row).X < x
            && plants.GetPlants(column, row).Any(plant => plant.PlantName == Nut && plant.Health >= SoundWall));
    }

    /// <summary>The cell furthest out, in front of the shooters, that a wall-nut can take before the zombie gets there.</summary>
    private static int? WallCell(int row, float x)
    {
        for (int column = FarthestWall; column > ShooterColumns[0]; column--)
        {
            if (Battle.CellCenter(column, row).X < x - 0.9f && Battle.IsFree(column, row))
                return column;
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
}
