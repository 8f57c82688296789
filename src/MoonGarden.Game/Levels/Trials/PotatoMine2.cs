/*
 * Supplies the zombies and conveyor cards for the shared two-round conveyor level, at interval 6
 * instead of bronze's 4.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The potato mine's silver trial.</summary>
public static class PotatoMine2
{
    /// <summary>
    /// The plain mine has weight 2 because six upgraded mines now share the belt with it.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.PotatoMine(tier: 2, interval: 6) with
    {
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Polevaulter", "Skeleton", "Ghost"),
        conveyorPlantWeights =
        [
            Card("PotatoMine", "000", weight: 2),
            Card("PotatoMine", "100"), Card("PotatoMine", "010"), Card("PotatoMine", "001"),
            Card("PotatoMine", "201"), Card("PotatoMine", "021"), Card("PotatoMine", "102"),
        ],
    };
}
