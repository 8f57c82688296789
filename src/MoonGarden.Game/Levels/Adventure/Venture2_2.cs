/*
 * Keeps day 1's 500 sun and two rounds, but swaps the scarecrow flag for crow and changes the
 * zombie list.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Crows come for the plants.</summary>
public static class Venture2_2
{
    public static GameLevel GetLevelData() => Chapter.PaddyDay(2) with
    {
        sun = 500,
        crow = true,
        round = Rounds(2),
        zombieWeightList = Kinds("Peazom", "PeazomGreen", "WallNutzom", "Skeleton", "SkeletonKnight"),
    };
}
