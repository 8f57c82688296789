using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against rampaging zombies, for the bronze trophy.</summary>
public static class RampageZombie1
{
    public static GameLevel GetLevelData() => Training.RampageZombie(tier: 1) with
    {
        zombieWeightList = Kinds("OrdzomRed"),
    };
}
