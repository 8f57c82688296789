/*
 * Sets twelve zombie kinds on the three-round snow shooter level: silver's seven and five more Red
 * ones, against the same single planted shooter.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The snow shooter's gold trial.</summary>
public static class SnowShooter3
{
    public static GameLevel GetLevelData() => Trial.SnowShooter(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Ghost",
            "GhostRed", "GhostEvil", "GhostEvilRed", "Polevaulter", "PolevaulterRed"),
    };
}
