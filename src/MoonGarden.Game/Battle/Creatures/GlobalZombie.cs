namespace MoonGarden.Game;

/// <summary>Answers lawn-wide questions about the zombies, through a range of the plants' camp that covers every row.</summary>
public sealed class GlobalZombie(RangeBiology rangeBiology) : Singleton<GlobalZombie>
{
    public readonly RangeBiology rangeBiology = rangeBiology;

    // Asked on every hit of some bullets, so the set is kept between questions.
    private readonly HashSet<BiologyBase> _seen = [];
    private readonly List<BiologyBase> _candidates = [];
    private bool hasTarget;
    private int targetCount;

    public bool HasTarget => hasTarget;

    /// <summary>Live zombie hit boxes on the lawn, as of this tick; a zombie with a shield counts twice.</summary>
    public int TargetCount => targetCount;

    protected override void Start() => rangeBiology.Init(-1);

    protected override void Update()
    {
        targetCount = rangeBiology.CountTargets();
        hasTarget = targetCount > 0;
    }

    /// <summary>The zombie whose hit box is nearest to the point; of equal distances, the one that came first.</summary>
    /// <param name="gridY">Only that row, unless -1.</param>
    /// <param name="radius">No farther than this, unless -1.</param>
    public BiologyBase? GetNearestTarget(Vector2 position, List<BiologyBase>? excludeTargets = null, int gridY = -1, float radius = -1)
    {
        BiologyBase? nearest = null;
        float best = float.MaxValue;
        foreach (BiologyBody body in rangeBiology.Collected())
        {
            if (!rangeBiology.IsTargetHit(body) || excludeTargets?.Contains(body.BiologyBase) == true || (gridY != -1 && body.GridY != gridY))
                continue;
            float distance = Vector2.Distance(body.Center, position);
            if (radius != -1 && distance > radius)
                continue;
            if (distance < best)
                (nearest, best) = (body.BiologyBase, distance);
        }

        return nearest;
    }

    public BiologyBase? GetRandomTarget(List<BiologyBase>? excludeTargets = null)
    {
        List<BiologyBase> candidates = AllTargets(_candidates);
        if (excludeTargets is not null)
            candidates.RemoveAll(excludeTargets.Contains);
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    /// <summary>Up to that many different zombies, drawn at random.</summary>
    public List<BiologyBase> GetRandomTargets(int count) => Draw(GetAllTargets(), count);

    /// <summary>Each zombie on the lawn once, in the order they came.</summary>
    public List<BiologyBase> GetAllTargets() => AllTargets([]);

    private List<BiologyBase> AllTargets(List<BiologyBase> targets)
    {
        targets.Clear();
        _seen.Clear();
        foreach (BiologyBody body in rangeBiology.Collected())
        {
            if (rangeBiology.IsTargetHit(body) && _seen.Add(body.BiologyBase))
                targets.Add(body.BiologyBase);
        }

        return targets;
    }

    public List<BiologyBody> GetAllBodyTargets() => rangeBiology.GetBiologyList();

    internal static List<BiologyBase> Draw(List<BiologyBase> candidates, int count)
    {
        List<BiologyBase> drawn = [];
        while (drawn.Count < count && candidates.Count > 0)
        {
            int index = Rng.Range(0, candidates.Count);
            drawn.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return drawn;
    }
}
