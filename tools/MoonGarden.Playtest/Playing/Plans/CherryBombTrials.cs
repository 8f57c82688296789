namespace MoonGarden.Playtest;

/// <summary>
/// Blasts on the thickest knot of zombies once it is worth a bomb, keeping one bomb for whoever walks too near; the sealed cherries, which go off only
/// when bitten, wait in front of the row's first zombie.
/// </summary>
public sealed class CherryBombTrials : ConveyorTrialPlan
{
    public override IEnumerable<string> Stages => ["CherryBomb1", "CherryBomb2", "CherryBomb3"];

    protected override (int X, int Y)? Where(Card card, List<(ZombieBase Zombie, int Column, int Row)> zombies)
    {
        if (zombies.Count == 0)
            return null;
        if (card.GetAbility()[1] > 0)
            return InFront(zombies, steps: 1);

        // One bomb is always kept for a zombie that walks in alone; the rest go to knots worth a bomb.
        int nearest = zombies.Min(z => z.Column);
        if (nearest <= 3)
            return Densest([.. zombies.Where(z => Math.Abs(z.Column - nearest) <= 2)], reach: 1) is { } close ? (close.X, close.Y) : null;
        if (Densest(zombies, reach: 1) is not { } knot)
            return null;
        int cards = Conveyor.Instance.BeltCards.Count();
        return (knot.Worth >= 3 && cards >= 2) || BeltIsFull ? (knot.X, knot.Y) : null;
    }
}
