using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against pole-vaulters, for the bronze trophy.</summary>
public static class ZombieGames1
{
    public static GameLevel GetLevelData() => Training.ZombieGames(tier: 1) with
    {
        zombieWeightList = Kinds("Polevaulter"),
    };
}
