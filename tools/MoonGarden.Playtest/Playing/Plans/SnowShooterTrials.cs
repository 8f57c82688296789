namespace MoonGarden.Playtest;

/// <summary>
/// Snow shooters behind sunflowers, their ice splitting into shards that reach the zombies behind the first; from the second
/// tier on, a row already guarded waits for its shooter's splinters before it gets another shooter.
/// </summary>
public sealed class SnowShooterTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["SnowShooter1", "SnowShooter2", "SnowShooter3"];

    protected override string Defender => "SnowShooter";

    protected override (int Path, int Level)[] Steps => [(2, 3)];

    /// <summary>The blast waits for the zombies behind the first to catch up (below).</summary>
    protected override bool ThrowsMascot => false;

    /// <summary>
    /// The mascot's free blast goes to the zombie furthest along before any planting, once it has walked past the lawn's last
    /// column: one that has just come on is often blasted alone, where waiting lets the ones behind it catch up.
    /// </summary>
    protected override void Fight(HeadlessGame game)
    {
        if (!Mascot.Throw(game, zombie => ColumnAt(zombie.Position.X) < Columns - 1))
            base.Fight(game);
    }

    /// <summary>
    /// The shooter costs three and a half sunflowers, and one kills a lone zombie long before it crosses the lawn; the later
    /// tiers' waves are heavier, so an open row gets its shooter once its first zombie is halfway across.
    /// </summary>
    protected override int FarColumn => Tier == 1 ? 3 : 5;

    /// <summary>
    /// While every row that zombies walk in has a shooter, a new shooter waits until each has its splinters: the second stage
    /// triples a shooter's harm for 200 sun, where another shooter adds one for 175.
    /// </summary>
    protected override (string Card, int X, int Y)? NextPlanting()
    {
        (string Card, int X, int Y)? next = base.NextPlanting();
        if (next is not { Card: "SnowShooter" })
            return next;
        int[] coming = ComingByRow();
        int[] defenders = DefendersByRow();
        if (coming.Where((count, row) => count > 0 && defenders[row] == 0).Any())
            return next;
        return Defenders.Any(plant => plant.Ability[2] == 1 && Offered(plant, 2, 2)) ? null : next;
    }
}
