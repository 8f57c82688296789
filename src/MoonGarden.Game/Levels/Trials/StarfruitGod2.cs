/*
 * Turns on the crow, without bronze's scarecrow, and sets eleven zombie kinds on the shared
 * two-round star fruit level.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The star fruit's silver trial.</summary>
public static class StarfruitGod2
{
    public static GameLevel GetLevelData() => Trial.StarfruitGod(tier: 2) with
    {
        crow = true,
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "Polevaulter",
            "PolevaulterRed", "PolevaulterGold", "Ghost", "GhostRed", "GhostEvil"),
    };
}
