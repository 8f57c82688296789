using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against skeletons, for the bronze trophy.</summary>
public static class SkeletonCorps1
{
    public static GameLevel GetLevelData() => Training.SkeletonCorps(tier: 1) with
    {
        zombieWeightList = Kinds("Skeleton"),
    };
}
