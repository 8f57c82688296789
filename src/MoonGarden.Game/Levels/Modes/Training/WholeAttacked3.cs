/*
 * Sets the third WholeAttacked tier, with 24 zombie kinds: the 17 of the second tier and seven
 * more.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against every family at once, for the gold trophy.</summary>
public static class WholeAttacked3
{
    /// <summary>
    /// Both derived values are replaced: power 11 instead of 12, which equals the second tier, and
    /// six rounds instead of three.
    /// </summary>
    public static GameLevel GetLevelData() => Training.WholeAttacked(tier: 3) with
    {
        initialPower = 11,
        round = Rounds(6),
        zombieWeightList = Kinds(
            "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed", "Peazom", "PeazomGreen", "PeazomYellow",
            "PeazomRed", "WallNutzom", "WallNutzomRed", "Ordzom", "Roadblock", "Drums", "OrdzomRed",
            "RoadblockRed", "DrumsRed", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed",
            "Polevaulter", "PolevaulterRed", "PolevaulterGold", "PolevaulterGoldRed"),
    };
}
