/*
 * Adds GhostEvilRed to day 14's list, raises the rounds to four and sets Chomper as the award.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The whole ghost family.</summary>
public static class Venture1_15
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(15).Awarding("Chomper") with
    {
        round = Rounds(4),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Ghost", "GhostEvil", "GhostRed", "GhostEvilRed"),
    };
}
