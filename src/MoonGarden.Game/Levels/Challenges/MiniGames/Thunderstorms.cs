/*
 * Builds a thirty-wave level that adds the thunderstorm flag to the common downpour.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Lightning strikes the lawn at random.</summary>
public static class Thunderstorms
{
    /// <summary>
    /// Kinds keeps the order of its names, which decides between equally cheap zombies when a wave
    /// is filled.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("Thunderstorms", "雷暴").WithDownpour() with
    {
        sun = 100,
        initialPower = 8,
        thunderstorm = true,
        round = Rounds(3),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "Skeleton",
            "SkeletonRed", "SkeletonKnight", "WallNutzom", "WallNutzomRed"),
    };
}
