/*
 * Extends day 4's list with Drums and stays at two rounds, with no award set here.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The heaviest hats arrive.</summary>
public static class Venture1_5
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(5) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums"),
    };
}
