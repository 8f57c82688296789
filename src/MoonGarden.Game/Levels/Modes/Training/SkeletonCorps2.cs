using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against skeletons, for the silver trophy.</summary>
public static class SkeletonCorps2
{
    public static GameLevel GetLevelData() => Training.SkeletonCorps(tier: 2) with
    {
        zombieWeightList = Kinds("Skeleton", "SkeletonRed", "SkeletonKnight"),
    };
}
