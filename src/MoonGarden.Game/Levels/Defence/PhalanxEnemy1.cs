using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A grid of lanes: the plain defence.</summary>
public static class PhalanxEnemy1
{
    public static GameLevel GetLevelData() => MoonRabbit.PhalanxEnemy(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Polevaulter"),
    };
}
