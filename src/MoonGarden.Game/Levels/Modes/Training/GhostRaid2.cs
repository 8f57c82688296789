using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against ghosts, for the silver trophy.</summary>
public static class GhostRaid2
{
    public static GameLevel GetLevelData() => Training.GhostRaid(tier: 2) with
    {
        zombieWeightList = Kinds("Ghost", "GhostRed", "GhostEvil"),
    };
}
