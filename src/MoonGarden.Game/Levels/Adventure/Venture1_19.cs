/*
 * Gathers the twenty zombie kinds used on days 3 to 12 and 16 to 18 into four rounds, on the same
 * GardenDay base of 200 sun and initial power 6, with no award set.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Everyone but the ghosts, on the eve of the queen.</summary>
public static class Venture1_19
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(19) with
    {
        round = Rounds(4),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter", "PolevaulterGold",
            "PolevaulterRed", "PolevaulterGoldRed", "Peazom", "PeazomGreen", "PeazomYellow", "PeazomRed",
            "WallNutzom", "WallNutzomRed", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed"),
    };
}
