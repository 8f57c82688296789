/*
 * Adds RoadblockRed to day 3's list, keeps two rounds and sets CherryBomb as the award.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Hats on the rampage.</summary>
public static class Venture1_4
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(4).Awarding("CherryBomb") with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed"),
    };
}
