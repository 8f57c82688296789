namespace MoonGarden.Game;

/// <summary>Answers lawn-wide questions about the zombies, through a range that covers every row.</summary>
public sealed class GlobalZombie : Singleton<GlobalZombie>
{
    public RangeBiology rangeBiology = null!;

    public bool HasTarget { get; private set; }

    /// <summary>Live zombie hit boxes on the lawn; a zombie with a shield counts twice.</summary>
    public int TargetCount { get; private set; }

    public BiologyBase? GetNearestTarget(Vector2 position, List<BiologyBase>? skip = null, int gridY = -1, float radius = -1) => null;

    public BiologyBase? GetRandomTarget(List<BiologyBase>? skip = null) => null;

    public List<BiologyBase> GetAllTargets() => [];
}
