/*
 * Raises the shared level's 100 sun to 10000 for three rounds against eleven zombie kinds, with
 * one "300" wall-nut planted instead of silver's three.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The wall-nut's gold trial.</summary>
public static class WallNut3
{
    public static GameLevel GetLevelData() => Trial.WallNut(tier: 3) with
    {
        sun = 10000,
        zombieWeightList = Kinds(
            "Ordzom", "Roadblock", "Drums", "Peazom", "PeazomGreen", "PeazomYellow",
            "PeazomRed", "WallNutzom", "WallNutzomRed", "Polevaulter", "PolevaulterGold"),
        prePlantingList = [Planted("WallNut", "300", 6, 2)],
    };
}
