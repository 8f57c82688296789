/*
 * Builds a thirty-wave level that adds the tornado flag to the common downpour.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Tornadoes drag the zombies about.</summary>
public static class Hurricane
{
    /// <summary>
    /// The rain settings come from WithDownpour; setting rainAmount in this block would override
    /// its 7.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("Hurricane", "飓风").WithDownpour() with
    {
        sun = 100,
        initialPower = 8,
        tornado = true,
        round = Rounds(3),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "Ghost",
            "GhostRed", "GhostEvil", "Polevaulter", "PolevaulterRed", "PolevaulterGold"),
    };
}
