namespace MoonGarden.Playtest;

/// <summary>
/// Sunflowers alone: sun-making columns by the house, and in front of them sunflowers taught the witch's path, which throws
/// purple suns at the zombies.
/// </summary>
public sealed class SunFlowerTrials : ChosenTrialPlan
{
    public override IEnumerable<string> Stages => ["SunFlower1", "SunFlower2", "SunFlower3"];

    protected override string Defender => Flower;

    protected override int[] DefenderColumns => [2, 3, 4, 5];

    /// <summary>
    /// The second tier's witches stop at the seeking suns of level 2, which cost 420 sun beyond the seed and make no sun of
    /// their own: two columns of plain sunflowers pay for them. One column serves the tiers on either side.
    /// </summary>
    protected override int[] FlowerColumns => Tier == 2 ? [0, 1] : [0];

    protected override bool HasFlowers => true;

    protected override (int Path, int Level)[] Steps => [(2, 3)];

    protected override (int Path, int Level)[] FlowerSteps => [];

    /// <summary>In the second tier a witch's next level is worth more than another sunflower.</summary>
    protected override bool Eager => Tier == 2;

    /// <summary>A sunflower in front of the sun-making columns, or one that has started on the witch's path.</summary>
    protected override bool IsDefender(PlantBase plant) =>
        plant.PlantName == Flower && (!FlowerColumns.Contains(plant.GridX) || plant.Ability[2] > 0);
}
