/*
 * Drops the red and Drums kinds for Peazom and PeazomGreen, and returns to two rounds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Zombies that shoot back.</summary>
public static class Venture1_7
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(7) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Peazom", "PeazomGreen"),
    };
}
