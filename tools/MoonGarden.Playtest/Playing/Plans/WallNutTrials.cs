namespace MoonGarden.Playtest;

/// <summary>
/// Thorned wall-nuts across the lawn, so that every bite hurts the biter; in the first two tiers the thorns pay more for
/// their sun than anything else, and in the third the sword does.
/// </summary>
public sealed class WallNutTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["WallNut1", "WallNut2", "WallNut3"];

    /// <summary>
    /// The first tier opens before a shop-led player can pay for thorns (they go on the shooter's volleys): a player who
    /// aims at it buys the early shooter and sunflower stages and then saves for the thorns.
    /// </summary>
    public override IReadOnlyList<string>? Purchases => ["PeaShooter11", "SunFlower11", "WallNut11", "WallNut31"];

    protected override string Defender => Nut;

    protected override int[] DefenderColumns => [6, 5, 4, 7, 3, 2];

    /// <summary>Three a row in the first two tiers; four in the third, whose last round wore three through in every row.</summary>
    protected override int MostInARow => Tier == 3 ? 4 : 3;

    protected override int[] FlowerColumns => [];

    /// <summary>Thorns as far as the tier goes; in the third tier the sword, whose three cuts a swing fell what bites the wall,
    /// with the first thorns: bursting spikes and a harder shell ran the sun down before the last round.</summary>
    protected override (int Path, int Level)[] Steps => Tier == 3 ? [(0, 3), (2, 1)] : [(2, 3)];

    /// <summary>The card's long cooldown leaves sun over, and thorns for a nut already standing are the best buy; in the third
    /// tier the nuts go in first, and only the bitten ones are raised.</summary>
    protected override bool Eager => Tier < 3;

    /// <summary>The third tier's sun kept for its last round, beyond what the nuts being bitten take: raising every nut at
    /// once left 80 to 130 sun when the last crowd wore the walls through.</summary>
    private const int Hoard = 4000;

    /// <summary>
    /// A nut behind the row's first zombie holds nothing: in the third tier, whose vaulters come early and fast, the cells in
    /// front of it come first, nearest it first.
    /// </summary>
    protected override IEnumerable<int> DefenderColumnsIn(int row)
    {
        if (Tier < 3)
            return DefenderColumns;
        int front = FrontByRow(Zombies())[row];
        return [.. DefenderColumns.Where(x => x < front), .. Enumerable.Range(0, Math.Min(front, Columns)).Reverse(), .. DefenderColumns];
    }

    /// <summary>
    /// In the third tier a nut is raised when a zombie bites it or stands a cell in front of it, the one whose zombie is nearest
    /// the house first, since a sword or a shell on a nut behind the wall does nothing yet; beyond the hoard, the front nuts
    /// first.
    /// </summary>
    protected override (PlantBase, int, int)? Wish()
    {
        if (Tier < 3)
            return base.Wish();
        List<(ZombieBase Zombie, int Column, int Row)> zombies = Zombies();
        List<PlantBase> nuts = [.. Defenders];
        IEnumerable<PlantBase> bitten = nuts
            .Where(nut => zombies.Any(z => z.Row == nut.GridY && z.Column >= nut.GridX && z.Column <= nut.GridX + 1))
            .OrderBy(nut => zombies.Where(z => z.Row == nut.GridY && z.Column >= nut.GridX).Min(z => z.Zombie.Position.X));
        return Next(bitten, Steps, 0) ?? Next(nuts.OrderByDescending(nut => nut.GridX), Steps, Hoard);
    }
}
