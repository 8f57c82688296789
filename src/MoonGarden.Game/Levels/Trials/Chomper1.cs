/*
 * Takes the shared chomper trial at tier 1, so one round, and sets just its four zombie kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The chomper's bronze trial.</summary>
public static class Chomper1
{
    public static GameLevel GetLevelData() => Trial.Chomper(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed"),
    };
}
