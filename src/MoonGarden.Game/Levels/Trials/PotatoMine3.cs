/*
 * Supplies the zombies and conveyor cards for the shared three-round conveyor level, keeping
 * silver's interval of 6.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The potato mine's gold trial.</summary>
public static class PotatoMine3
{
    /// <summary>
    /// Nine upgraded mines share the belt, so the plain one goes up to weight 3. The WallNut card
    /// is the only one here that is not a mine.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.PotatoMine(tier: 3, interval: 6) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Polevaulter",
            "PolevaulterRed", "Skeleton", "SkeletonRed", "SkeletonKnight", "Ghost", "GhostRed"),
        conveyorPlantWeights =
        [
            Card("PotatoMine", "000", weight: 3),
            Card("PotatoMine", "100"), Card("PotatoMine", "010"), Card("PotatoMine", "001"),
            Card("PotatoMine", "201"), Card("PotatoMine", "021"), Card("PotatoMine", "102"),
            Card("PotatoMine", "301"), Card("PotatoMine", "031"), Card("PotatoMine", "103"),
            Card("WallNut", "000"),
        ],
    };
}
