/*
 * Combines the scarecrow of bronze with the crow of silver on the shared star fruit level.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The star fruit's gold trial.</summary>
public static class StarfruitGod3
{
    /// <summary>
    /// Rounds(4) replaces the Rounds(3) that Trial sets, so this tier outlasts its number.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.StarfruitGod(tier: 3) with
    {
        scarecrow = true,
        crow = true,
        round = Rounds(4),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter", "PolevaulterRed",
            "PolevaulterGold", "PolevaulterGoldRed", "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
    };
}
