using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against rampaging zombies, for the gold trophy.</summary>
public static class RampageZombie3
{
    public static GameLevel GetLevelData() => Training.RampageZombie(tier: 3) with
    {
        zombieWeightList = Kinds("OrdzomRed", "RoadblockRed", "DrumsRed"),
    };
}
