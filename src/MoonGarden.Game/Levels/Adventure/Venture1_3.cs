/*
 * Extends day 2's list with OrdzomRed and raises the rounds from one to two.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The first rampaging zombie.</summary>
public static class Venture1_3
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(3) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock"),
    };
}
