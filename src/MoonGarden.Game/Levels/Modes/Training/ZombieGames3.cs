/*
 * Sets the zombie kinds of the third pole-vaulter tier; Training supplies the rest, including
 * three rounds and an initial power of 12.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against pole-vaulters, for the gold trophy.</summary>
public static class ZombieGames3
{
    public static GameLevel GetLevelData() => Training.ZombieGames(tier: 3) with
    {
        zombieWeightList = Kinds("Polevaulter", "PolevaulterRed", "PolevaulterGold", "PolevaulterGoldRed"),
    };
}
