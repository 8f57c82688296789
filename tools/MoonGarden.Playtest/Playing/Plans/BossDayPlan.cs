namespace MoonGarden.Playtest;

/// <summary>
/// The chapters' boss days, fought with what the belt brings: shooters in a block by the house, the boss's row and the rows
/// beside it first; wall-nuts in front of the block where the boss or its followers walk; mines laid ahead of the front
/// zombies; cherry bombs and chompers kept for the boss when it is near, or for a crowd.
/// </summary>
public sealed class BossDayPlan : ConveyorTrialPlan
{
    public override IEnumerable<string> Stages => ["Venture1_20", "Venture2_7"];

    /// <summary>The shooters' block: columns from the house out. The lord of the rice field leaps onto plants, so there the
    /// column by the house comes last, where a landing is one step from the door; the block starts a column out, where the
    /// walkers that the lord brings are under fire longest.</summary>
    private static int[] FireColumns => RiceDay ? [1, 2, 3, 4, 0] : [0, 1, 2, 3, 4, 5];

    /// <summary>The rice field's day, where a zombie walks in every few seconds until the lord falls: the rows go by their
    /// zombies, as the lord leaps from row to row, and a zombie about to reach the house takes the bomb before the lord.</summary>
    private static bool RiceDay => GameLevelList.currentLevel == "Venture2_7";

    /// <summary>On the rice field's day a zombie this far in is about to reach the house.</summary>
    private const int AtTheDoor = 3;

    /// <summary>The boss is near enough for a blast once it has walked into this column. The lord of the rice field takes
    /// the blast only nearer the house: a cherry spent on it far out is one less for the walkers that reach the door.</summary>
    private static int BossInReach => RiceDay ? 5 : 7;

    protected override void Fight(HeadlessGame game)
    {
        if (RiceDay && LordsLanding.Dodge(game, LastRefuge))
            return;
        base.Fight(game);
    }

    /// <summary>The furthest column a plant is carried to out of the lord's landing: the block's own columns.</summary>
    private const int LastRefuge = 5;

    protected override (int X, int Y)? Where(Card card, List<(ZombieBase Zombie, int Column, int Row)> zombies)
    {
        (ZombieBase Zombie, int Column, int Row)? boss = zombies.Where(z => z.Zombie.ZombieData?.isBoss == true)
            .Cast<(ZombieBase, int, int)?>().FirstOrDefault();
        switch (card.BiologyName)
        {
            case "CherryBomb":
                if (RiceDay && AtTheHouse(zombies) is { } door && Beside(door.Column, door.Row) is { } atDoor)
                    return atDoor;
                if (boss is { } near && near.Column <= BossInReach && !Leaping(near.Zombie) && Beside(near.Column, near.Row) is { } atBoss)
                    return atBoss;
                // A full belt deals no more cards: better a small blast than a lost one.
                return Densest(zombies, 1) is { } crowd && (crowd.Worth >= 3 || BeltIsFull) ? (crowd.X, crowd.Y) : null;
            case "Chomper":
                return zombies.Count > 0 ? InFront(zombies, 1, nearest: 2) : null;
            case "PotatoMine":
                return zombies.Count > 0 ? InFront(zombies, 3, nearest: 3) : null;
            case "WallNut":
                return Wall(zombies, boss?.Row);
            default:
                return Fire(zombies, boss?.Row);
        }
    }

    /// <summary>Whether the boss is in a leap: the crows lift it out of a blast's reach before the fuse burns down, and
    /// it comes down somewhere else.</summary>
    private static bool Leaping(ZombieBase boss) =>
        boss is RiceDisaster { IsSkill: true, CurrentSkill: 1 } && boss.GetZombieState() == ZombieState.Skill;

    /// <summary>The cell of the zombie nearest the house, once it is about to reach it.</summary>
    private static (int Column, int Row)? AtTheHouse(List<(ZombieBase Zombie, int Column, int Row)> zombies) => zombies
        .Where(z => z.Zombie.ZombieData?.isBoss != true && z.Column <= AtTheDoor)
        .OrderBy(z => z.Zombie.Position.X)
        .Select(z => ((int, int)?)(z.Column, z.Row))
        .FirstOrDefault();

    /// <summary>The cell of the boss or one beside it in its row, where a card can go down.</summary>
    private static (int X, int Y)? Beside(int column, int row)
    {
        foreach (int x in (int[])[column, column - 1, column + 1])
        {
            if (x >= 0 && x < Columns && Battle.IsFree(x, row))
                return (x, row);
        }
        return null;
    }

    /// <summary>Rows by need: the boss's and those beside it, then those with the nearest zombies. On the rice field's day,
    /// which has no mowers, a row with no shooter or star god comes before any that has one.</summary>
    private static IEnumerable<int> RowsByNeed(List<(ZombieBase Zombie, int Column, int Row)> zombies, int? bossRow)
    {
        int[] front = FrontByRow(zombies);
        return Enumerable.Range(0, Battle.Rows)
            .OrderBy(row => bossRow is { } b && !RiceDay ? Math.Min(Math.Abs(row - b), 2) : 0)
            .ThenBy(row => RiceDay && Fighters.Any(plant => plant.GridY == row) ? 1 : 0)
            .ThenBy(row => front[row])
            .ThenBy(row => Math.Abs(row - Battle.Rows / 2));
    }

    private static IEnumerable<PlantBase> Fighters => Planted("PeaShooter").Concat(Planted("StarfruitGod"));

    private static (int X, int Y)? Fire(List<(ZombieBase Zombie, int Column, int Row)> zombies, int? bossRow)
    {
        foreach (int row in RowsByNeed(zombies, bossRow))
        {
            if (FreeColumn(row, FireColumns.Where(column => column < FrontByRow(zombies)[row] - 1)) is { } column)
                return (column, row);
        }
        return null;
    }

    /// <summary>The first column a wall-nut may take. On the rice field's day it stands just before the row's plants, out of
    /// the right half where the lord's random leaps come down, and holds the walkers where the whole row fires on them.</summary>
    private static int WallFrom => RiceDay ? 3 : FireColumns.Max() + 1;

    private static (int X, int Y)? Wall(List<(ZombieBase Zombie, int Column, int Row)> zombies, int? bossRow)
    {
        int[] front = FrontByRow(zombies);
        foreach (int row in RowsByNeed(zombies, bossRow).Where(row => front[row] < Columns || row == bossRow))
        {
            int block = Enumerable.Range(0, Columns).LastOrDefault(x => !Battle.IsFree(x, row), -1);
            for (int x = Math.Max(block + 1, WallFrom); x < Math.Min(front[row], Columns - 1); x++)
            {
                if (Battle.IsFree(x, row))
                    return (x, row);
            }
        }
        return BeltIsFull ? Fire(zombies, bossRow) : null;
    }
}
