namespace MoonGarden.Playtest;

/// <summary>Pea shooters behind sunflowers, each taken along the path that pays best at the tier's levels.</summary>
public sealed class PeaShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["PeaShooter1", "PeaShooter2", "PeaShooter3"];

    protected override string Defender => "PeaShooter";

    /// <summary>
    /// Double shots while the tier stops at two levels, then the first of the fast shots as well; the unstoppable shells
    /// once a third is offered.
    /// </summary>
    protected override (int Path, int Level)[] Steps => Tier switch { 3 => [(1, 3)], 2 => [(0, 2), (1, 2)], _ => [(0, 2)] };

    /// <summary>In the second tier's twenty waves an upgrade, which needs no card to cool, is worth saving for.</summary>
    protected override bool Eager => Tier == 2;
}
