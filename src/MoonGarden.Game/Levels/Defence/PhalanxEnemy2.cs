/*
 * Adds a zombie pool to the second PhalanxEnemy tier, whose paths, sun and silver trophy come from
 * MoonRabbit.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A grid of lanes, with random upgrades.</summary>
public static class PhalanxEnemy2
{
    public static GameLevel GetLevelData() => MoonRabbit.PhalanxEnemy(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Polevaulter", "PolevaulterRed", "PolevaulterGold"),
    };
}
