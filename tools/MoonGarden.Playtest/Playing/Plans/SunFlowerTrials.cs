namespace MoonGarden.Playtest;

/// <summary>
/// Sunflowers alone: a column by the house that makes sun, and in front of it sunflowers taught the witch's path, which
/// throws purple suns at the zombies of its row.
/// </summary>
public sealed class SunFlowerTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["SunFlower1", "SunFlower2", "SunFlower3"];

    protected override string Defender => Flower;

    protected override int[] DefenderColumns => [2, 3, 4, 5, 1];

    protected override int[] FlowerColumns => [];

    protected override (int Path, int Level)[] Steps => [(2, 3)];

    /// <summary>A sunflower away from the house, or one that has started on the witch's path.</summary>
    protected override bool IsDefender(PlantBase plant) => plant.PlantName == Flower && (plant.GridX >= 2 || plant.Ability[2] > 0);
}
