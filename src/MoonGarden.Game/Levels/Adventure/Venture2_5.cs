/*
 * Combines the hazards of days 1 and 3. The list is day 2's five kinds plus five more, mostly red,
 * with 800 sun and three rounds to match day 4.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Scarecrows and burning straw together.</summary>
public static class Venture2_5
{
    public static GameLevel GetLevelData() => Chapter.PaddyDay(5) with
    {
        sun = 800,
        scarecrow = true,
        flameStraw = true,
        round = Rounds(3),
        zombieWeightList = Kinds(
            "Peazom", "PeazomGreen", "PeazomYellow", "PeazomRed", "WallNutzom",
            "WallNutzomRed", "Skeleton", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed"),
    };
}
