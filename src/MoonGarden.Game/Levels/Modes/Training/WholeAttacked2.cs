/*
 * Sets the second WholeAttacked tier, with 17 zombie kinds over four rounds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against every family at once, for the silver trophy.</summary>
public static class WholeAttacked2
{
    /// <summary>
    /// Replaces the two rounds that Training derives from the tier, but keeps its initial power of
    /// 9 + 2 = 11.
    /// </summary>
    public static GameLevel GetLevelData() => Training.WholeAttacked(tier: 2) with
    {
        round = Rounds(4),
        zombieWeightList = Kinds(
            "Ghost", "GhostRed", "GhostEvil", "Peazom", "PeazomGreen", "PeazomYellow",
            "WallNutzom", "Ordzom", "Roadblock", "OrdzomRed", "RoadblockRed", "Skeleton",
            "SkeletonRed", "SkeletonKnight", "Polevaulter", "PolevaulterRed", "PolevaulterGold"),
    };
}
