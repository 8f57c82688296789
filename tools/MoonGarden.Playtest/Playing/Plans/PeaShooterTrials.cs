namespace MoonGarden.Playtest;

/// <summary>Pea shooters behind sunflowers, each taken along the path that pays best at the tier's levels.</summary>
public sealed class PeaShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["PeaShooter1", "PeaShooter2", "PeaShooter3"];

    protected override string Defender => "PeaShooter";

    /// <summary>Double shots while the tier stops at two levels; the unstoppable shells once a third is offered.</summary>
    protected override (int Path, int Level)[] Steps => Tier == 3 ? [(1, 3)] : [(0, 2)];
}
