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

    /// <summary>Share of the lawn's cells taken past which a draw is raised to the third stage: the second gives more
    /// for its sun, the third more for its cell.</summary>
    private const float FullShare = 0.6f;

    protected override int Level() => Taken() >= FullShare * Battle.Rows * PlantingManager.Instance.CountX ? 3 : 2;

    protected override bool FromTheCard(PlantBase plant) =>
        plant.Ability.Count > 0 && plant.Ability.Max() >= 2 && plant.PlantName != "SunFlower";
}
