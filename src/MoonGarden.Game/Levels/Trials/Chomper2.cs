/*
 * Asks Trial for the two-round chomper level, whose upgrade offer reaches level 2, and doubles the
 * bronze list to eight zombie kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The chomper's silver trial.</summary>
public static class Chomper2
{
    public static GameLevel GetLevelData() => Trial.Chomper(tier: 2) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter", "PolevaulterGold"),
    };
}
