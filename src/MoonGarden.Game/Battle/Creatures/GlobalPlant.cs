namespace MoonGarden.Game;

/// <summary>Answers lawn-wide questions about the plants, through a range that covers every row.</summary>
public sealed class GlobalPlant : Singleton<GlobalPlant>
{
    public RangeBiology rangeBiology = null!;

    public BiologyBase? GetRandomTarget() => null;

    public List<BiologyBase> GetRandomTargets(int count) => [];
}
