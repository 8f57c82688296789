using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A lawn woven with paths: the plain defence.</summary>
public static class EveryInchLandValuable1
{
    public static GameLevel GetLevelData() => MoonRabbit.EveryInchLandValuable(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Skeleton"),
    };
}
