using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Two rabbits to guard: the plain defence.</summary>
public static class TwinRabbits1
{
    public static GameLevel GetLevelData() => MoonRabbit.TwinRabbits(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Peazom"),
    };
}
