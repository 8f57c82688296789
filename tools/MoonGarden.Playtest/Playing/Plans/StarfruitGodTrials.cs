namespace MoonGarden.Playtest;

/// <summary>Star fruits behind sunflowers, each taken up its one path, with wall-nuts to hold the rows they guard.</summary>
public sealed class StarfruitGodTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["StarfruitGod1", "StarfruitGod2", "StarfruitGod3"];

    protected override string Defender => "StarfruitGod";

    protected override int MostInARow => 3;

    protected override string? Wall => Nut;

    protected override bool Eager => true;

    /// <summary>
    /// The first two levels keep every star to the fruit's own row and the plain fruit's forward stars leave it at once, so
    /// a row is guarded only by a fruit of its own.
    /// </summary>
    protected override bool Covered(int[] defenders, int row) => defenders[row] > 0;

    /// <summary>On the dusk lawn the sky's suns are small: none is spent on an upgrade while a row that zombies walk in has
    /// no fruit.</summary>
    protected override (PlantBase, int, int)? Wish()
    {
        int[] coming = ComingByRow();
        int[] defenders = DefendersByRow();
        return coming.Where((count, row) => count > 0 && !Covered(defenders, row)).Any() ? null : base.Wish();
    }
}
