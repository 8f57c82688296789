/*
 * Builds a twenty-wave daytime level whose twist is the single miniZombie flag.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Zombies half the size and half again as quick.</summary>
public static class SmallZombieBigTrouble
{
    /// <summary>
    /// Only the map name mentions a conveyor: WithConveyor is not called, so the seed chooser and
    /// sun are not turned off here.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("SmallZombieBigTrouble", "僵尸儿童节", "GrassDayConveyor") with
    {
        sun = 100,
        initialPower = 14,
        miniZombie = true,
        round = Rounds(2),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter", "PolevaulterRed",
            "PolevaulterGold", "PolevaulterGoldRed", "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
    };
}
