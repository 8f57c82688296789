/*
 * Takes the shared garden day, with its 200 sun, and sets two rounds and four zombie kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The skeletons arrive.</summary>
public static class Venture1_10
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(10) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Skeleton", "SkeletonKnight"),
    };
}
