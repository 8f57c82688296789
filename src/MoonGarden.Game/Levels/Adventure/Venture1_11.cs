/*
 * Extends day 10's list with SkeletonRed and raises the rounds to three; the rest comes from
 * GardenDay.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Skeletons on the rampage.</summary>
public static class Venture1_11
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(11) with
    {
        round = Rounds(3),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Skeleton", "SkeletonRed", "SkeletonKnight"),
    };
}
