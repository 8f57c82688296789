using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Ever more crows come for the plants; a quick glove moves them out of the way.</summary>
public static class CrowSwarmAttack
{
    public static GameLevel GetLevelData() => Stage("CrowSwarmAttack", "捅了鸟窝", "GrassDusk") with
    {
        sun = 500,
        initialPower = 6,
        gloveTime = -18,
        round = Rounds(2),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Skeleton", "SkeletonRed", "WallNutzom", "WallNutzomRed"),
        eventList = ["FlyCrowSwarmAttack"],
    };
}
