namespace MoonGarden.Playtest;

/// <summary>
/// Chompers behind wall-nuts: the nut holds a row while the chomper in front of it chews; chompers chew faster and spit
/// poison as they climb their first path, and the nuts harden along theirs.
/// </summary>
public sealed class ChomperTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["Chomper1", "Chomper2", "Chomper3"];

    protected override string Defender => "Chomper";

    protected override int[] DefenderColumns => [5, 4, 3, 6, 2];

    protected override int MostInARow => 3;

    protected override string? Wall => Nut;

    protected override int[] WallColumns => [7, 6, 8];
}
