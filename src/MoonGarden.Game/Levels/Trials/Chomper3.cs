/*
 * Builds the three-round chomper level from Trial and adds PolevaulterRed and both skeleton
 * knights to the silver tier's eight zombie kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The chomper's gold trial.</summary>
public static class Chomper3
{
    public static GameLevel GetLevelData() => Trial.Chomper(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter",
            "PolevaulterGold", "PolevaulterRed", "SkeletonKnight", "SkeletonKnightRed"),
    };
}
