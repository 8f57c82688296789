using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Steel scarecrows on the paths, with only radishes to live on.</summary>
public static class Indestructible3
{
    public static GameLevel GetLevelData() => MoonRabbit.Indestructible(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Skeleton", "SkeletonRed",
            "SkeletonKnight", "SkeletonKnightRed", "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
    };
}
