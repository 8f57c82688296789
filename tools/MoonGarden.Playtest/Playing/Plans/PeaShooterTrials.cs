namespace MoonGarden.Playtest;

/// <summary>Pea shooters behind sunflowers, each taken along its double-shot path.</summary>
public sealed class PeaShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["PeaShooter1", "PeaShooter2", "PeaShooter3"];

    protected override string Defender => "PeaShooter";
}
