/*
 * Builds a thirty-wave level that adds the acidRain flag to the common downpour.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Rain that eats at plants and zombies alike.</summary>
public static class AcidRain
{
    /// <summary>
    /// WithDownpour runs before these overrides and sets continuousRain and a rainAmount of 7,
    /// which stay in force.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("AcidRain", "酸雨").WithDownpour() with
    {
        sun = 100,
        initialPower = 8,
        acidRain = true,
        round = Rounds(3),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "Peazom", "PeazomGreen",
            "PeazomYellow", "PeazomRed", "Polevaulter", "PolevaulterRed", "PolevaulterGold"),
    };
}
