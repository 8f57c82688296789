/*
 * Raises the shared level's 100 sun to 650 and sets three zombie kinds and one planted "001"
 * wall-nut.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The wall-nut's bronze trial.</summary>
public static class WallNut1
{
    public static GameLevel GetLevelData() => Trial.WallNut(tier: 1) with
    {
        sun = 650,
        zombieWeightList = Kinds("Ordzom", "Peazom", "PeazomGreen"),
        prePlantingList = [Planted("WallNut", "001", 6, 2)],
    };
}
