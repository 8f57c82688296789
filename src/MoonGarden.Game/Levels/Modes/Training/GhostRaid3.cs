using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against ghosts, for the gold trophy.</summary>
public static class GhostRaid3
{
    public static GameLevel GetLevelData() => Training.GhostRaid(tier: 3) with
    {
        zombieWeightList = Kinds("Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
    };
}
