using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against ghosts, for the bronze trophy.</summary>
public static class GhostRaid1
{
    public static GameLevel GetLevelData() => Training.GhostRaid(tier: 1) with
    {
        zombieWeightList = Kinds("Ghost"),
    };
}
