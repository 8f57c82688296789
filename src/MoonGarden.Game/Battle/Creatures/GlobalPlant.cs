namespace MoonGarden.Game;

/// <summary>Answers lawn-wide questions about the plants, through a range of the zombies' camp that covers every row.</summary>
public sealed class GlobalPlant(RangeBiology rangeBiology) : Singleton<GlobalPlant>
{
    public readonly RangeBiology rangeBiology = rangeBiology;

    protected override void Start() => rangeBiology.Init(-1);

    /// <summary>The owner of one plant hit box drawn at random; a plant with two boxes is twice as likely.</summary>
    public BiologyBase? GetRandomTarget()
    {
        List<BiologyBody> bodies = rangeBiology.GetBiologyList();
        return bodies.Count > 0 ? Rng.Pick(bodies).BiologyBase : null;
    }

    public List<BiologyBase> GetRandomTargets(int count) => GlobalZombie.Draw(GetPlantList(), count);

    public List<BiologyBase> GetPlantList() => [.. rangeBiology.GetBiologyList().Select(body => body.BiologyBase).Distinct()];
}
