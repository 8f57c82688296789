/*
 * Builds the three-round sunflower level, with seven zombie kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The sunflower's gold trial.</summary>
public static class SunFlower3
{
    /// <summary>
    /// The five sunflowers form a cross around 1, 2: the "002" one in the middle, "001" and plain
    /// ones on its arms.
    /// </summary>
    public static GameLevel GetLevelData() => Trial.SunFlower(tier: 3) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Ghost", "GhostEvil", "GhostRed", "GhostEvilRed"),
        prePlantingList =
        [
            Planted("SunFlower", "000", 0, 2),
            Planted("SunFlower", "002", 1, 2),
            Planted("SunFlower", "001", 1, 3),
            Planted("SunFlower", "001", 1, 1),
            Planted("SunFlower", "000", 2, 2),
        ],
    };
}
