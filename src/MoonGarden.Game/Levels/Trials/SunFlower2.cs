/*
 * Builds the two-round sunflower level, where the three planted sunflowers each carry a different
 * upgrade: "100", "010" and "001".
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The sunflower's silver trial.</summary>
public static class SunFlower2
{
    public static GameLevel GetLevelData() => Trial.SunFlower(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Ghost", "GhostEvil"),
        prePlantingList =
        [
            Planted("SunFlower", "100", 0, 2),
            Planted("SunFlower", "010", 1, 2),
            Planted("SunFlower", "001", 2, 2),
        ],
    };
}
