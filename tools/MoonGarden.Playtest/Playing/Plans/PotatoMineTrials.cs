namespace MoonGarden.Playtest;

/// <summary>
/// A mine for every zombie, far enough in front of it to arm before it arrives, in the row shortest of mines first; spare
/// mines wait armed in the rows that have fewest. The wall-nut holds the row most pressed.
/// </summary>
public sealed class PotatoMineTrials : ConveyorTrialPlan
{
    /// <summary>Columns that a zombie walks while a mine arms.</summary>
    private const int ArmingSteps = 3;

    /// <summary>A walk faster than this, in world units a second, covers twice the columns while a mine arms.</summary>
    private const float FastWalk = 0.4f;

    /// <summary>Cards on the belt beyond which a spare mine is laid to arm before the next wave.</summary>
    private const int SpareAfter = 3;

    /// <summary>Where spare mines wait.</summary>
    private static readonly int[] WaitingColumns = [5, 4, 6, 3];

    public override IEnumerable<string> Stages => ["PotatoMine1", "PotatoMine2", "PotatoMine3"];

    /// <summary>
    /// The mascot's free blast waits for a zombie this near the house: one further off usually walks into a mine, and the
    /// blast is ready again only twenty seconds later.
    /// </summary>
    private const int BlastColumn = 6;

    /// <summary>The mascot's blast goes to the zombie furthest along, once one is near enough, before any card is laid.</summary>
    protected override void Fight(HeadlessGame game)
    {
        if (!Mascot.Throw(game, zombie => ColumnAt(zombie.Position.X) <= BlastColumn))
            base.Fight(game);
    }

    protected override (int X, int Y)? Where(Card card, List<(ZombieBase Zombie, int Column, int Row)> zombies)
    {
        if (card.BiologyName == "WallNut")
            return InFront(zombies, steps: 2, nearest: 2);

        // Kept underground it never goes off by itself: from level 2 its skill blasts from anywhere, so it waits by the
        // house; at level 1 it is only something to bite, so it stands in the way of the nearest zombie.
        List<int> ability = card.GetAbility();
        if (ability[1] >= 2)
            return FreeCellNearHouse();
        if (ability[1] == 1)
            return zombies.Count > 0 ? InFront(zombies, steps: 1) : BeltIsFull ? FreeCellNearHouse() : null;

        int[] front = FrontByRow(zombies);
        int[] mines = Battle.PlantsByRow("PotatoMine");
        if (Unserved(zombies) is { } cell)
            return cell;

        if (Conveyor.Instance.BeltCards.Count() < SpareAfter)
            return null;
        foreach (int row in RowsFromMiddle.OrderBy(row => mines[row]))
        {
            if (FreeColumn(row, WaitingColumns.Where(x => x < front[row] - 1)) is { } x)
                return (x, row);
        }
        return null;
    }

    protected override bool WantsSkill(PlantBase plant) => Zombies().Count > 0;

    private static (int X, int Y)? FreeCellNearHouse()
    {
        foreach (int x in Enumerable.Range(0, 3))
        {
            foreach (int row in RowsFromMiddle)
            {
                if (Battle.IsFree(x, row))
                    return (x, row);
            }
        }
        return null;
    }

    /// <summary>
    /// A cell for the zombie nearest the house that no mine waits for: each zombie of a row, front first, meets the next
    /// mine before it, so the one left over gets a mine beyond those, as far ahead as it walks while the mine arms.
    /// </summary>
    private static (int X, int Y)? Unserved(List<(ZombieBase Zombie, int Column, int Row)> zombies)
    {
        List<PlantBase> mines = [.. Planted("PotatoMine").Where(mine => mine.Ability[1] == 0)];
        (int X, int Y, int Column)? best = null;
        for (int row = 0; row < Battle.Rows; row++)
        {
            List<int> waiting = [.. mines.Where(mine => mine.GridY == row).Select(mine => mine.GridX).OrderByDescending(x => x)];
            int last = Columns;
            foreach ((ZombieBase zombie, int column, _) in zombies.Where(z => z.Row == row).OrderBy(z => z.Column))
            {
                // A vaulter still running with its pole jumps the first plant it meets, so it needs a mine beyond that one.
                bool vaulting = zombie.MoveSpeed > FastWalk;
                int next = waiting.FindIndex(x => x < column);
                if (next >= 0 && vaulting)
                    next = next + 1 < waiting.Count ? next + 1 : -1;
                if (next >= 0)
                {
                    last = Math.Min(last, waiting[next]);
                    waiting.RemoveRange(0, next + 1);
                    continue;
                }

                int steps = vaulting ? ArmingSteps * 2 : ArmingSteps;
                for (int x = Math.Min(column - steps, last - 1); x >= 0; x--)
                {
                    if (Battle.IsFree(x, row))
                    {
                        if (best is null || column < best.Value.Column)
                            best = (x, row, column);
                        break;
                    }
                }
                break;
            }
        }
        return best is { } found ? (found.X, found.Y) : null;
    }
}
