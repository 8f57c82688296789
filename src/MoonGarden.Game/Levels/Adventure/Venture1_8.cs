/*
 * Extends day 7's list with PeazomYellow and PeazomRed and raises the rounds to three, on the
 * GardenDay base.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The whole line of shooting zombies.</summary>
public static class Venture1_8
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(8) with
    {
        round = Rounds(3),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Peazom", "PeazomGreen", "PeazomYellow", "PeazomRed"),
    };
}
