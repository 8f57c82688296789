/*
 * Adds a zombie pool to the second BurningRabbit tier.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Burning straw on the path, with random upgrades.</summary>
public static class BurningRabbit2
{
    /// <summary>
    /// AtDusk replaces the tier's 200 sun with 400, the second DuskSun entry.
    /// </summary>
    public static GameLevel GetLevelData() => MoonRabbit.BurningRabbit(tier: 2) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "Peazom", "PeazomGreen",
            "PeazomYellow", "WallNutzom", "Polevaulter", "PolevaulterRed", "PolevaulterGold"),
    };
}
