/*
 * Adds a zombie pool to the second Indestructible tier.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Steel scarecrows on the paths, with random upgrades.</summary>
public static class Indestructible2
{
    /// <summary>
    /// The sun is 400, since AtDusk overrides the 200 that Series gives tier 2.
    /// </summary>
    public static GameLevel GetLevelData() => MoonRabbit.Indestructible(tier: 2) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "Skeleton",
            "SkeletonRed", "SkeletonKnight", "Ghost", "GhostRed", "GhostEvil"),
    };
}
