using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A lawn woven with paths, with only radishes to live on.</summary>
public static class EveryInchLandValuable3
{
    public static GameLevel GetLevelData() => MoonRabbit.EveryInchLandValuable(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "Roadblock", "Drums", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed", "Ghost"),
    };
}
