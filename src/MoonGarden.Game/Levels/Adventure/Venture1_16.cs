/*
 * Returns to two rounds, with two pole-vaulter kinds beside the Ordzom and Roadblock of the
 * earlier days.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The pole-vaulters arrive.</summary>
public static class Venture1_16
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(16) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Polevaulter", "PolevaulterGold"),
    };
}
