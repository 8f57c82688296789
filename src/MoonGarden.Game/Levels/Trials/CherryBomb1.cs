/*
 * Sets the first cherry bomb trial, with four zombie kinds and a conveyor of four CherryBomb
 * cards.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The cherry bomb's bronze trial.</summary>
public static class CherryBomb1
{
    /// <summary>
    /// The slowest start of the three trials: interval 8 and initial power 20.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.CherryBomb(tier: 1, interval: 8) with
    {
        initialPower = 20,
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed"),
        conveyorPlantWeights =
        [
            Card("CherryBomb", "000"),
            Card("CherryBomb", "100"), Card("CherryBomb", "010"), Card("CherryBomb", "001"),
        ],
    };
}
