/*
 * Completes the two-round seed-rain level, which rains GiftBox "200" cards.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The gift box's silver trial.</summary>
public static class GiftBox2
{
    /// <summary>
    /// Power and rain cooldown both rise from bronze's 10 to 15, and five zombie kinds join its
    /// seven.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.GiftBox(tier: 2) with
    {
        initialPower = 15,
        seedRainCooldown = 15,
        zombieWeightList = Kinds(
            "Ordzom", "Roadblock", "Drums", "Ghost", "Polevaulter", "Peazom", "Skeleton",
            "GhostEvil", "PolevaulterGold", "PeazomGreen", "SkeletonKnight", "WallNutzom"),
    };
}
