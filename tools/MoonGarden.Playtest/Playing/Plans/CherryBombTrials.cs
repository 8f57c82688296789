namespace MoonGarden.Playtest;

/// <summary>
/// Blasts on the thickest knot of zombies once it is worth a bomb or walks too near; the sealed cherries, which go off only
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

        int nearest = zombies.Min(z => z.Column);
        if (Densest(zombies, reach: 1) is not { } knot)
            return null;
        return knot.Worth >= 3 || nearest <= 4 || BeltIsFull ? (knot.X, knot.Y) : null;
    }
}
