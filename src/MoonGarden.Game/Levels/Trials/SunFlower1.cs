/*
 * Sets two zombie kinds and three ready-planted "001" sunflowers on the shared one-round level,
 * whose only card is the sunflower itself.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The sunflower's bronze trial.</summary>
public static class SunFlower1
{
    public static GameLevel GetLevelData() => Trial.SunFlower(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Ghost"),
        prePlantingList =
        [
            Planted("SunFlower", "001", 3, 1),
            Planted("SunFlower", "001", 3, 2),
            Planted("SunFlower", "001", 3, 3),
        ],
    };
}
