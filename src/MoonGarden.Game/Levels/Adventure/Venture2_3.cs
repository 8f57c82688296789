/*
 * Keeps 500 sun and two rounds, with flameStraw as the day's one hazard and ghosts and
 * pole-vaulters as its zombies.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Burning straw rolls down the rows.</summary>
public static class Venture2_3
{
    public static GameLevel GetLevelData() => Chapter.PaddyDay(3) with
    {
        sun = 500,
        flameStraw = true,
        round = Rounds(2),
        zombieWeightList = Kinds("Ghost", "GhostEvil", "Polevaulter", "PolevaulterGold"),
    };
}
