namespace MoonGarden.Playtest;

/// <summary>
/// Thorned wall-nuts across the lawn, so that every bite hurts the biter; where the tier allows, the nut bursts into spikes
/// when it falls, and then its spikes are poisoned: the thorns pay more for their sun than the sword does.
/// </summary>
public sealed class WallNutTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["WallNut1", "WallNut2", "WallNut3"];

    protected override string Defender => Nut;

    protected override int[] DefenderColumns => [6, 5, 4, 7, 3, 2];

    protected override int MostInARow => 3;

    protected override int[] FlowerColumns => [];

    protected override (int Path, int Level)[] Steps => [(2, 3)];

    /// <summary>The card's long cooldown leaves sun over, and thorns for a nut already standing are the best buy.</summary>
    protected override bool Eager => true;
}
