/*
 * Supplies the zombies and conveyor cards for the shared one-round conveyor level, with an
 * interval of 4.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The potato mine's bronze trial.</summary>
public static class PotatoMine1
{
    /// <summary>
    /// One plain mine and three upgraded ones, each at Card's default weight.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.PotatoMine(tier: 1, interval: 4) with
    {
        zombieWeightList = Kinds("Ordzom", "Polevaulter"),
        conveyorPlantWeights =
        [
            Card("PotatoMine", "000"),
            Card("PotatoMine", "100"), Card("PotatoMine", "010"), Card("PotatoMine", "001"),
        ],
    };
}
