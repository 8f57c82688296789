/*
 * Sets three zombie kinds on the shared snow shooter level, keeping its one round and its planted
 * shooter.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The snow shooter's bronze trial.</summary>
public static class SnowShooter1
{
    public static GameLevel GetLevelData() => Trial.SnowShooter(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Ghost"),
    };
}
