using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Steel scarecrows on the paths: the plain defence.</summary>
public static class Indestructible1
{
    public static GameLevel GetLevelData() => MoonRabbit.Indestructible(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Skeleton", "SkeletonKnight", "Ghost", "GhostEvil"),
    };
}
