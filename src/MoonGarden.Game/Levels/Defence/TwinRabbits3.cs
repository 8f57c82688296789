using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Two rabbits to guard, with only radishes to live on.</summary>
public static class TwinRabbits3
{
    public static GameLevel GetLevelData() => MoonRabbit.TwinRabbits(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "Roadblock", "Drums", "Peazom", "PeazomGreen",
            "PeazomYellow", "PeazomRed", "WallNutzom", "WallNutzomRed", "Skeleton"),
    };
}
