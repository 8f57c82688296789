using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A lawn woven with paths, with random upgrades.</summary>
public static class EveryInchLandValuable2
{
    public static GameLevel GetLevelData() => MoonRabbit.EveryInchLandValuable(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Skeleton", "SkeletonRed", "SkeletonKnight"),
    };
}
