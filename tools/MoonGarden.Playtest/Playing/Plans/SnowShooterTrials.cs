namespace MoonGarden.Playtest;

/// <summary>Snow shooters behind sunflowers, their ice splitting into shards that reach the zombies behind the first.</summary>
public sealed class SnowShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["SnowShooter1", "SnowShooter2", "SnowShooter3"];

    protected override string Defender => "SnowShooter";

    protected override (int Path, int Level)[] Steps => [(2, 3)];

    /// <summary>The shooter costs three and a half sunflowers, and one kills a lone zombie long before it crosses the lawn.</summary>
    protected override int FarColumn => 3;
}
