/*
 * Drops back to two rounds and puts two ghost kinds where day 10 has its skeletons.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The ghosts arrive.</summary>
public static class Venture1_13
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(13) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Ghost", "GhostEvil"),
    };
}
