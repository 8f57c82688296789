/*
 * Adds a zombie pool to the second DivideMerge tier, which starts with 200 sun and runs twenty
 * waves.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Parting paths, with random upgrades.</summary>
public static class DivideMerge2
{
    public static GameLevel GetLevelData() => MoonRabbit.DivideMerge(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums"),
    };
}
