/*
 * Raises the shared level's 100 sun to 5500 for two rounds against six zombie kinds, behind three
 * planted "001" wall-nuts.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The wall-nut's silver trial.</summary>
public static class WallNut2
{
    public static GameLevel GetLevelData() => Trial.WallNut(tier: 2) with
    {
        sun = 5500,
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Peazom", "PeazomGreen", "Polevaulter", "PolevaulterGold"),
        prePlantingList = [Planted("WallNut", "001", 6, 1), Planted("WallNut", "001", 6, 3), Planted("WallNut", "001", 6, 2)],
    };
}
