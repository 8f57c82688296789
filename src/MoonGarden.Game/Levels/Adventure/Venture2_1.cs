/*
 * Sets its own 500 sun because PaddyDay, unlike GardenDay, gives none, and turns on the scarecrow
 * flag.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Scarecrows drop onto the lawn.</summary>
public static class Venture2_1
{
    public static GameLevel GetLevelData() => Chapter.PaddyDay(1) with
    {
        sun = 500,
        scarecrow = true,
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums"),
    };
}
