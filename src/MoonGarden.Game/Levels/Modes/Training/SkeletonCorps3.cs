/*
 * Sets the zombie kinds of the third skeleton tier; Training supplies the rest, including three
 * rounds and an initial power of 12.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against skeletons, for the gold trophy.</summary>
public static class SkeletonCorps3
{
    public static GameLevel GetLevelData() => Training.SkeletonCorps(tier: 3) with
    {
        zombieWeightList = Kinds("Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed"),
    };
}
