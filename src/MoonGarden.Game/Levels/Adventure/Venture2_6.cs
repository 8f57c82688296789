/*
 * Combines the hazards of days 2 and 3, and doubles day 3's four kinds with their red forms, again
 * with 800 sun and three rounds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Crows and burning straw together.</summary>
public static class Venture2_6
{
    public static GameLevel GetLevelData() => Chapter.PaddyDay(6) with
    {
        sun = 800,
        crow = true,
        flameStraw = true,
        round = Rounds(3),
        zombieWeightList = Kinds(
            "Ghost", "GhostEvil", "Polevaulter", "PolevaulterGold", "GhostRed",
            "GhostEvilRed", "PolevaulterRed", "PolevaulterGoldRed"),
    };
}
