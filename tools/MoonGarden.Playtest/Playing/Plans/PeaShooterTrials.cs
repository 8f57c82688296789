namespace MoonGarden.Playtest;

/// <summary>Pea shooters behind sunflowers, each taken along the path that pays best at the tier's levels.</summary>
public sealed class PeaShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["PeaShooter1", "PeaShooter2", "PeaShooter3"];

    protected override string Defender => "PeaShooter";

    /// <summary>The blast waits for its zombie to reach column 6 (below).</summary>
    protected override bool ThrowsMascot => false;

    /// <summary>
    /// The mascot's free blast goes to the zombie furthest along before any planting, once it has reached column 6: thrown as
    /// soon as it came on the lawn, the third tier won 12 of seeds 1 to 20 and 10 of 21 to 40; waiting, 15 and 15.
    /// </summary>
    protected override void Fight(HeadlessGame game)
    {
        if (!Mascot.Throw(game, zombie => ColumnAt(zombie.Position.X) <= BlastColumn))
            base.Fight(game);
    }

    private const int BlastColumn = 6;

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
