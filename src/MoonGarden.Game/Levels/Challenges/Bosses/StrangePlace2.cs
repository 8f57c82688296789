/*
 * Builds the second StrangePlace boss level by laying its own sun, hazards, rounds and zombie pool
 * over the shared tier settings.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Forty waves and every hazard of the field; the rice boss comes halfway.</summary>
public static class StrangePlace2
{
    /// <summary>
    /// Rounds(4) makes four rounds of ten waves, so round 3, wave 1 is the twenty-first wave and
    /// twenty pass before the boss.
    /// </summary>
    public static GameLevel GetLevelData() => BossChallenge.StrangePlace(tier: 2) with
    {
        sun = 3000,
        initialPower = 10,
        scarecrow = true,
        crow = true,
        flameStraw = true,
        round = Rounds(4).Bringing(round: 3, wave: 1, new Zombie("RiceDisaster", 1)),
        zombieWeightList = Kinds(
            "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed", "Peazom", "PeazomGreen", "PeazomYellow",
            "PeazomRed", "WallNutzom", "WallNutzomRed", "Ordzom", "Roadblock", "Drums", "OrdzomRed",
            "RoadblockRed", "DrumsRed", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed",
            "Polevaulter", "PolevaulterRed", "PolevaulterGold", "PolevaulterGoldRed"),
    };
}
