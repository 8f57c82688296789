/*
 * Adds a zombie pool to the second TwinRabbits tier; its two paths are mirror images about row 2.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Two rabbits to guard, with random upgrades.</summary>
public static class TwinRabbits2
{
    public static GameLevel GetLevelData() => MoonRabbit.TwinRabbits(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Peazom", "PeazomGreen", "PeazomYellow", "WallNutzom"),
    };
}
