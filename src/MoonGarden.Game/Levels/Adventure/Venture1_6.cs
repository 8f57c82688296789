/*
 * Adds DrumsRed to day 5's list, raises the rounds to three and sets WallNut as the award.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Every hat, calm and rampaging.</summary>
public static class Venture1_6
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(6).Awarding("WallNut") with
    {
        round = Rounds(3),
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed"),
    };
}
