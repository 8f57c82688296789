/*
 * Builds a forty-wave level that turns on three weather hazards over the common downpour and draws
 * on a wide pool of zombies.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Acid rain, lightning and tornadoes all at once.</summary>
public static class OvercomingTribulation
{
    /// <summary>
    /// The three flags are independent of WithDownpour, which sets only the rain itself. Rounds(4)
    /// gives ten waves to a round.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("OvercomingTribulation", "渡劫").WithDownpour() with
    {
        sun = 300,
        initialPower = 8,
        acidRain = true,
        thunderstorm = true,
        tornado = true,
        round = Rounds(4),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Skeleton",
            "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed", "Peazom", "PeazomGreen",
            "PeazomYellow", "PeazomRed", "WallNutzom", "WallNutzomRed", "Ghost", "GhostRed", "GhostEvil",
            "GhostEvilRed", "Polevaulter", "PolevaulterRed", "PolevaulterGold", "PolevaulterGoldRed"),
    };
}
