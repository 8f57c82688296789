namespace MoonGarden.Playtest;

/// <summary>
/// The longer random-upgrade levels: every raised plant turns into a random kind of the same stages, so the cheapest
/// card with a first path, the sun-shroom, is raised, and each planting of it is a draw among all the plants at that
/// stage for a fraction of what most of them cost.
/// </summary>
public sealed class RandomUpgradePlan : RaisedCardPlan
{
    public override IEnumerable<string> Stages => ["RandomUpgrade2", "RandomUpgrade3"];

    protected override string Raised => "SunShroom";

    /// <summary>The second stage: 170 sun for a plant that costs 440 on average, and 830 for the star fruit. The third
    /// costs 620 for an average of about a thousand, and leaves the rows bare while the sun is saved for it.</summary>
    protected override int Level() => 2;

    protected override bool FromTheCard(PlantBase plant) =>
        plant.Ability.Count > 0 && plant.Ability.Max() >= 2 && plant.PlantName != "SunFlower";
}
