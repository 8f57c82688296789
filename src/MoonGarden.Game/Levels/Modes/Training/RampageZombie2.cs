using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against rampaging zombies, for the silver trophy.</summary>
public static class RampageZombie2
{
    public static GameLevel GetLevelData() => Training.RampageZombie(tier: 2) with
    {
        zombieWeightList = Kinds("OrdzomRed", "RoadblockRed"),
    };
}
