/*
 * Sets the second cherry bomb trial, with eight zombie kinds and seven conveyor cards.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The cherry bomb's silver trial.</summary>
public static class CherryBomb2
{
    /// <summary>
    /// The interval drops from 8 to 6.5 and the power rises to 30. The raised weight keeps the 000
    /// card from being crowded out as more variants join.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.CherryBomb(tier: 2, interval: 6.5f) with
    {
        initialPower = 30,
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Skeleton", "SkeletonRed"),
        conveyorPlantWeights =
        [
            Card("CherryBomb", "000", weight: 2),
            Card("CherryBomb", "100"), Card("CherryBomb", "010"), Card("CherryBomb", "001"),
            Card("CherryBomb", "200"), Card("CherryBomb", "020"), Card("CherryBomb", "002"),
        ],
    };
}
