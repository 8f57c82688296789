using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against pole-vaulters, for the silver trophy.</summary>
public static class ZombieGames2
{
    public static GameLevel GetLevelData() => Training.ZombieGames(tier: 2) with
    {
        zombieWeightList = Kinds("Polevaulter", "PolevaulterRed", "PolevaulterGold"),
    };
}
