/*
 * Sets the third cherry bomb trial, with ten zombie kinds and ten conveyor cards, adding to the
 * second trial's lists without removing anything.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The cherry bomb's gold trial.</summary>
public static class CherryBomb3
{
    /// <summary>
    /// Power goes up by 10 per tier, here to 40, while the interval shrinks only from 6.5 to 6. The
    /// 000 card's weight rises again, to 3, alongside three more variants.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.CherryBomb(tier: 3, interval: 6) with
    {
        initialPower = 40,
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed",
            "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed"),
        conveyorPlantWeights =
        [
            Card("CherryBomb", "000", weight: 3),
            Card("CherryBomb", "100"), Card("CherryBomb", "010"), Card("CherryBomb", "001"),
            Card("CherryBomb", "200"), Card("CherryBomb", "020"), Card("CherryBomb", "002"),
            Card("CherryBomb", "300"), Card("CherryBomb", "030"), Card("CherryBomb", "003"),
        ],
    };
}
