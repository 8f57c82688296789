using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A few plain zombies to learn on.</summary>
public static class Venture1_1
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(1) with
    {
        round = Rounds(1),
        zombieWeightList = Kinds("Ordzom"),
    };
}
