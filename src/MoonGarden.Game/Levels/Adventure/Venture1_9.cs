/*
 * Adds WallNutzom and WallNutzomRed to day 8's list, raises the rounds to four and sets PotatoMine
 * as the award.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Shooters behind walking wall-nuts.</summary>
public static class Venture1_9
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(9).Awarding("PotatoMine") with
    {
        round = Rounds(4),
        zombieWeightList = Kinds(
            "Ordzom", "Roadblock", "Peazom", "PeazomGreen", "PeazomYellow", "PeazomRed", "WallNutzom", "WallNutzomRed"),
    };
}
