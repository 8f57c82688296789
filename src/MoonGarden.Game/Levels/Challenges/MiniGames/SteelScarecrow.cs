/*
 * Builds a twenty-wave level at dusk whose twist comes from one named event.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Steel scarecrows slowly fill the field.</summary>
public static class SteelScarecrow
{
    /// <summary>
    /// The event is referred to by string, so a misspelt name would still compile.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("SteelScarecrow", "金刚稻草人", "GrassDusk") with
    {
        sun = 500,
        initialPower = 6,
        round = Rounds(2),
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Peazom",
            "PeazomGreen", "PeazomYellow", "Polevaulter", "PolevaulterRed"),
        eventList = ["DropSteelScarecrow"],
    };
}
