namespace MoonGarden.Playtest;

/// <summary>A trial whose cards ride the belt: each card is put down where it does the most, as soon as it can.</summary>
public abstract class ConveyorTrialPlan : TrialPlan
{
    protected override void Fight(HeadlessGame game)
    {
        if (!Conveyor.Instance.Exists())
            return;
        List<(ZombieBase Zombie, int Column, int Row)> zombies = Zombies();
        foreach (Card card in Conveyor.Instance.BeltCards)
        {
            if (Where(card, zombies) is { } cell)
            {
                PlaceCard(game, card, cell.X, cell.Y);
                return;
            }
        }
    }

    /// <summary>The cell for the card now, or null to keep it on the belt.</summary>
    protected abstract (int X, int Y)? Where(Card card, List<(ZombieBase Zombie, int Column, int Row)> zombies);

    protected static bool BeltIsFull => Conveyor.Instance.BeltCards.Count() >= 8;

    /// <summary>The free cell whose square of the given reach holds the most zombies, weighing those nearer the house more.</summary>
    protected static (int X, int Y, float Worth)? Densest(List<(ZombieBase Zombie, int Column, int Row)> zombies, int reach)
    {
        (int, int, float)? best = null;
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Battle.Rows; y++)
            {
                if (!Battle.IsFree(x, y))
                    continue;
                float worth = zombies.Where(z => Math.Abs(z.Column - x) <= reach && Math.Abs(z.Row - y) <= reach)
                    .Sum(z => 1 + ((Columns - z.Column) * 0.1f));
                if (worth > 0 && (best is null || worth > best.Value.Item3))
                    best = (x, y, worth);
            }
        }
        return best;
    }

    /// <summary>A free cell a few steps in front of the row's first zombie, where it will walk into what is put there.</summary>
    protected static (int X, int Y)? InFront(List<(ZombieBase Zombie, int Column, int Row)> zombies, int steps, int nearest = 0)
    {
        int[] front = FrontByRow(zombies);
        foreach (int row in Enumerable.Range(0, Battle.Rows).Where(row => front[row] < Columns).OrderBy(row => front[row]))
        {
            for (int x = Math.Min(front[row] - steps, Columns - 1); x >= nearest; x--)
            {
                if (Battle.IsFree(x, row))
                    return (x, row);
            }
        }
        return null;
    }
}
