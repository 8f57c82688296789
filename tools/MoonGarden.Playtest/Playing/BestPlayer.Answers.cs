namespace MoonGarden.Playtest;

// Answers to what a row of shooters cannot hold by itself: a crowd or a zombie at the door, a heavy zombie on its way, a
// row that needs a wall in front of its fire.
public sealed partial class BestPlayer
{
    /// <summary>Toughness in the blast of a cherry bomb that is worth its sun and its long cooldown.</summary>
    private const float CrowdForACherry = 1600;

    /// <summary>A zombie this tough that has come within this many columns of the house is blown up however alone.</summary>
    private const float ToughAtTheDoor = 500;
    private const int DoorColumns = 3;

    /// <summary>World units that a zombie walks while a mine rises (16.5 s at a plain zombie's pace, and some).</summary>
    private const float MineLead = 5;

    /// <summary>The least toughness that a mine is spent on: a cone, not a plain zombie.</summary>
    private const float WorthAMine = 600;

    /// <summary>Where the wall stands: far enough out that the shooters have their five columns behind it.</summary>
    private const int WallColumn = 7;

    /// <summary>A wall-nut below this health is as good as gone, and the next one is planted in front of it.</summary>
    private const int SpentWall = 1500;

    private static float ColumnX(int column) => Battle.CellCenter(column, 0).X;

    private static int ColumnOf(float x)
    {
        IReadOnlyList<float> borders = GameLevelList.Level.map.lawnListX;
        for (int column = 0; column < borders.Count - 1; column++)
        {
            if (x < borders[column + 1])
                return column;
        }
        return borders.Count - 2;
    }

    /// <summary>One planting that answers a danger; false when nothing needs answering or the card is not ready.</summary>
    private bool Answer(HeadlessGame game)
    {
        Lawn lawn = Lawn.Read();
        if (CanPlant(Cherry) && CherryTarget(lawn) is { } blast)
        {
            Battle.Plant(game, Cherry, blast.X, blast.Y);
            return true;
        }

        if (CanPlant(Mine) && MineCell(lawn) is { } mine)
        {
            Battle.Plant(game, Mine, mine.X, mine.Y);
            return true;
        }

        if (CanPlant(Chomper) && ChomperCell(lawn) is { } jaws)
        {
            Battle.Plant(game, Chomper, jaws.X, jaws.Y);
            return true;
        }

        if (CanPlant(Nut) && WallCell(lawn) is { } wall)
        {
            Battle.Plant(game, Nut, wall.X, wall.Y);
            return true;
        }

        return ShieldWall(lawn);
    }

    /// <summary>The wall-nut's second stage of its first path turns zombie peas back: a wall in a row where a pea zombie
    /// with rubber peas walks is raised to it. The plain pea is a nuisance, not worth 250 sun.</summary>
    private bool ShieldWall(Lawn lawn)
    {
        if (_goal is not null || !RaisesPlanted)
            return false;
        PlantBase? wall = Planted(Nut)
            .Where(nut => nut.Ability[0] < ShieldLevel && nut.Ability[1] == 0 && nut.Ability[2] == 0 && nut.Health >= SpentWall
                && lawn.Zombies.Any(zombie => zombie.GridY == nut.GridY && zombie.ZombieName.StartsWith("Peazom", StringComparison.Ordinal)
                    && zombie.ZombieName != "Peazom"))
            .OrderBy(nut => nut.Ability[0]).FirstOrDefault();
        if (wall is null || !CanBuy(Nut, wall.Ability[0] + 1) || Battle.Sun < StageSun(Nut, wall.Ability[0] + 1))
            return false;
        _goal = (wall, null, wall.Ability[0] + 1);
        return true;
    }

    /// <summary>The first-path stage of a wall-nut that turns zombie peas back.</summary>
    private const int ShieldLevel = 2;


    private static (int X, int Y)? CherryTarget(Lawn lawn)
    {
        (int X, int Y)? best = null;
        float bestWorth = 0;
        foreach (ZombieBase zombie in lawn.Zombies)
        {
            int column = ColumnOf(zombie.Position.X), row = zombie.GridY;
            if (zombie.Position.X > LawnReach.LawnEdgeX - 0.5f)
                continue;
            float worth = lawn.Zombies
                .Where(other => Math.Abs(other.GridY - row) <= 1 && MathF.Abs(other.Position.X - ColumnX(column)) < 1.8f)
                .Sum(Lawn.Toughness);
            bool atTheDoor = column < DoorColumns && Lawn.Toughness(zombie) >= ToughAtTheDoor;
            if ((worth >= CrowdForACherry || atTheDoor) && worth > bestWorth && FreeNear(column, row) is { } cell)
                (best, bestWorth) = (cell, worth);
        }
        return best;
    }

    /// <summary>The cell or one of the cells beside it in its row, where a card can go down.</summary>
    private static (int X, int Y)? FreeNear(int column, int row)
    {
        foreach (int x in (int[])[column, column + 1, column - 1])
        {
            if (x >= 0 && x < PlantingManager.Instance.CountX && Battle.IsFree(x, row))
                return (x, row);
        }
        return null;
    }

    /// <summary>A cell in the way of the row's leading heavy zombie, far enough ahead for the mine to rise, in front of every plant.</summary>
    private (int X, int Y)? MineCell(Lawn lawn)
    {
        int[] mines = Battle.PlantsByRow(Mine);
        foreach (int row in Enumerable.Range(0, Battle.Rows).OrderByDescending(row => lawn.Threat[row]))
        {
            if (mines[row] > 0 || lawn.Zombies.Where(z => z.GridY == row).MinBy(z => z.Position.X) is not { } lead)
                continue;
            // A vaulter clears a mine as it clears any plant, until it has spent its pole.
            if (Lawn.Toughness(lead) < WorthAMine || lead.IsAir || lead is Polevaulter { AlreadyJumped: false }
                || lead.ZombieName.StartsWith("Ghost", StringComparison.Ordinal))
                continue;
            int front = FrontColumn(row);
            for (int column = PlantingManager.Instance.CountX - 1; column > front; column--)
            {
                if (ColumnX(column) < lead.Position.X - MineLead * Haste && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>In front of a row's plants, a chomper in the way of a vaulter that still has its pole: the jaws reach further
    /// than the vault begins, so it is eaten before it clears anything.</summary>
    private static (int X, int Y)? ChomperCell(Lawn lawn)
    {
        foreach (ZombieBase vaulter in lawn.Zombies.Where(z => z is Polevaulter { AlreadyJumped: false }).OrderBy(z => z.Position.X))
        {
            int row = vaulter.GridY, front = FrontColumn(row);
            if (front < 0 || Planted(Chomper).Any(jaws => jaws.GridY == row))
                continue;
            int column = front + 1;
            if (column < PlantingManager.Instance.CountX - 1 && ColumnX(column) < vaulter.Position.X - 1.5f && Battle.IsFree(column, row))
                return (column, row);
        }
        return null;
    }

    /// <summary>In a row with zombies and fire, a wall-nut just in front of the plants when no sound wall stands there.</summary>
    private (int X, int Y)? WallCell(Lawn lawn)
    {
        foreach (int row in Enumerable.Range(0, Battle.Rows).OrderByDescending(lawn.Pressure))
        {
            // A vaulter clears the first plant it meets: better a wall than a shooter.
            bool vaulter = lawn.Zombies.Any(z => z.GridY == row && z.ZombieName.StartsWith("Polevaulter", StringComparison.Ordinal));
            // Burning straw stops at the first thing it meets and burns it: a wall in every row takes it for the plants.
            bool straw = GameLevelList.Level.flameStraw;
            if ((lawn.Coming[row] == 0 && !straw)
                || Battle.PlantsByRow(Shooter)[row] + Battle.PlantsByRow(Snow)[row] < (vaulter || straw ? 1 : ShootersBeforeAWall))
                continue;
            if (Planted(Nut).Any(nut => nut.GridY == row && nut.Health >= SpentWall))
                continue;
            float lead = lawn.Zombies.Where(z => z.GridY == row).Select(z => z.Position.X).DefaultIfEmpty(LawnReach.LawnEdgeX).Min();
            int front = FrontColumn(row, Nut);
            foreach (int column in (int[])[Math.Max(front + 1, WallColumn), Math.Max(front + 2, WallColumn + 1)])
            {
                if (column < PlantingManager.Instance.CountX - 1 && ColumnX(column) < lead - 0.8f && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>The column of the row's plant nearest the zombies, other than a mine or the kind passed over; -1 for an empty row.</summary>
    private static int FrontColumn(int row, string passedOver = Mine)
    {
        PlantingManager plants = PlantingManager.Instance;
        for (int column = plants.CountX - 1; column >= 0; column--)
        {
            if (plants.GetPlants(column, row).Any(plant => plant.PlantName != Mine && plant.PlantName != passedOver))
                return column;
        }
        return -1;
    }
}
