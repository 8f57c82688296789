namespace MoonGarden.Playtest;

/// <summary>Pea shooters behind sunflowers, each taken along the path that pays best at the tier's levels.</summary>
public sealed class PeaShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["PeaShooter1", "PeaShooter2", "PeaShooter3"];

    protected override string Defender => "PeaShooter";

    /// <summary>
    /// Double shots while the tier stops at two levels, then the first of the fast shots as well; in the third tier the
    /// double shots all the way to the commander's volleys, every step of which harms more for its sun than another
    /// shooter, and the fast shots' first stage on top.
    /// </summary>
    protected override (int Path, int Level)[] Steps => Tier switch { 3 => [(0, 3), (1, 1)], 2 => [(0, 2), (1, 2)], _ => [(0, 2)] };

    /// <summary>In the later tiers' twenty and thirty waves an upgrade, which needs no card to cool, is worth saving for.</summary>
    protected override bool Eager => Tier >= 2;
}
