namespace MoonGarden.Playtest;

/// <summary>Star fruits behind sunflowers, each taken up its one path, with wall-nuts to hold the rows they guard.</summary>
public sealed class StarfruitGodTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["StarfruitGod1", "StarfruitGod2", "StarfruitGod3"];

    protected override string Defender => "StarfruitGod";

    protected override int MostInARow => 3;

    protected override string? Wall => Nut;
}
