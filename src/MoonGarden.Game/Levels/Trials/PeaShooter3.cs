/*
 * Builds the three-round pea shooter level, where each of the three zombie kinds from silver also
 * comes in Red.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The pea shooter's gold trial.</summary>
public static class PeaShooter3
{
    /// <summary>
    /// Five shooters stand ready, their last coordinate running from 0 to 4 while the other stays
    /// 2.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.PeaShooter(tier: 3) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "OrdzomRed", "RoadblockRed", "DrumsRed"),
        prePlantingList =
        [
            Planted("PeaShooter", "000", 2, 0),
            Planted("PeaShooter", "000", 2, 1),
            Planted("PeaShooter", "000", 2, 2),
            Planted("PeaShooter", "000", 2, 3),
            Planted("PeaShooter", "000", 2, 4),
        ],
    };
}
