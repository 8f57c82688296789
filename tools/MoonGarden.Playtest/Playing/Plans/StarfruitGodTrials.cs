namespace MoonGarden.Playtest;

/// <summary>Star fruits behind sunflowers, each taken up its one path, with wall-nuts to hold the rows they guard.</summary>
public sealed class StarfruitGodTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["StarfruitGod1", "StarfruitGod2", "StarfruitGod3"];

    protected override string Defender => "StarfruitGod";

    protected override int MostInARow => 3;

    protected override string? Wall => Nut;

    protected override bool Eager => true;

    /// <summary>Its stars fly along the diagonals too, so one star fruit keeps the rows beside its own.</summary>
    protected override bool Covered(int[] defenders, int row) =>
        Enumerable.Range(row - 1, 3).Any(near => near >= 0 && near < defenders.Length && defenders[near] > 0);
}
