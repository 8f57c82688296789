/*
 * Adds SkeletonKnightRed to day 11's list, raises the rounds to four and sets SnowShooter as the
 * award.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The whole skeleton family.</summary>
public static class Venture1_12
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(12).Awarding("SnowShooter") with
    {
        round = Rounds(4),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed"),
    };
}
