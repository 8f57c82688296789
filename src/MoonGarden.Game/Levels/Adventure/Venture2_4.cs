/*
 * Combines the hazards of days 1 and 2, adds red forms to day 1's three kinds, and raises sun to
 * 800.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Scarecrows and crows together.</summary>
public static class Venture2_4
{
    public static GameLevel GetLevelData() => Chapter.PaddyDay(4) with
    {
        sun = 800,
        scarecrow = true,
        crow = true,
        round = Rounds(3),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "OrdzomRed", "RoadblockRed", "DrumsRed"),
    };
}
