namespace MoonGarden.Playtest;

/// <summary>Pea shooters behind sunflowers, each taken along the path that pays best at the tier's levels.</summary>
public sealed class PeaShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["PeaShooter1", "PeaShooter2", "PeaShooter3"];

    protected override string Defender => "PeaShooter";

    /// <summary>
    /// Double shots while the tier stops at two levels, then the first of the fast shots as well. In the third tier two
    /// rubber peas a volley, each striking up to seven zombies and harder at every strike: about 490 a volley for 1,335
    /// sun, where the commander's four fans of three give 240 for 1,300.
    /// </summary>
    protected override (int Path, int Level)[] Steps => Tier switch { 3 => [(0, 1), (2, 3)], 2 => [(0, 2), (1, 2)], _ => [(0, 2)] };

    /// <summary>In the third tier a third column of sunflowers, in front of the shooters planted at the start: they pay for
    /// the rubber peas and are what the zombies chew first.</summary>
    protected override int[] FlowerColumns => Tier == 3 ? [0, 1, 3] : [0, 1];

    protected override int[] DefenderColumns => Tier == 3 ? [2, 4, 5, 1, 6] : [2, 3, 4, 1, 5, 6];

    /// <summary>In the later tiers' twenty and thirty waves an upgrade, which needs no card to cool, is worth saving for.</summary>
    protected override bool Eager => Tier >= 2;
}
