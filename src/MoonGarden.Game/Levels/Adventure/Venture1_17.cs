/*
 * Extends day 16's list with PolevaulterRed and raises the rounds to three; sun and power come
 * from GardenDay.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Pole-vaulters on the rampage.</summary>
public static class Venture1_17
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(17) with
    {
        round = Rounds(3),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Polevaulter", "PolevaulterGold", "PolevaulterRed"),
    };
}
