/*
 * Adds a three-kind zombie pool to the first DivideMerge tier, which starts with 100 sun.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Parting paths: the plain defence.</summary>
public static class DivideMerge1
{
    public static GameLevel GetLevelData() => MoonRabbit.DivideMerge(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums"),
    };
}
