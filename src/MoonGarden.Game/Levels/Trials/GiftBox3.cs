/*
 * Completes the three-round seed-rain level, which rains GiftBox "300" cards.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The gift box's gold trial.</summary>
public static class GiftBox3
{
    /// <summary>
    /// The list is silver's twelve kinds plus ten Red ones; Peazom and PeazomGreen come without a
    /// Red partner here.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.GiftBox(tier: 3) with
    {
        initialPower = 20,
        seedRainCooldown = 20,
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Ghost", "GhostRed", "Polevaulter",
            "PolevaulterRed", "Peazom", "Skeleton", "SkeletonRed", "GhostEvil", "GhostEvilRed", "PolevaulterGold",
            "PolevaulterGoldRed", "PeazomGreen", "SkeletonKnight", "SkeletonKnightRed", "WallNutzom", "WallNutzomRed"),
    };
}
