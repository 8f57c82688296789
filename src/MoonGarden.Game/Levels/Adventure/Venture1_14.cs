/*
 * Extends day 13's list with GhostRed and raises the rounds to three, on the usual GardenDay base.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Ghosts on the rampage.</summary>
public static class Venture1_14
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(14) with
    {
        round = Rounds(3),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Ghost", "GhostEvil", "GhostRed"),
    };
}
