/*
 * Sets seven zombie kinds on the two-round snow shooter level; the single planted shooter still
 * comes from Trial.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The snow shooter's silver trial.</summary>
public static class SnowShooter2
{
    public static GameLevel GetLevelData() => Trial.SnowShooter(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Ghost", "GhostRed", "GhostEvil", "Polevaulter"),
    };
}
