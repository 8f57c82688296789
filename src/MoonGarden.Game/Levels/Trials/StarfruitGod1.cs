/*
 * Turns on the scarecrow and sets four zombie kinds on the shared one-round star fruit level at
 * dusk.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The star fruit's bronze trial.</summary>
public static class StarfruitGod1
{
    public static GameLevel GetLevelData() => Trial.StarfruitGod(tier: 1) with
    {
        scarecrow = true,
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Polevaulter", "Ghost"),
    };
}
