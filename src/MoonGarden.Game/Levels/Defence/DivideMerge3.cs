using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Parting paths, with only radishes to live on.</summary>
public static class DivideMerge3
{
    public static GameLevel GetLevelData() => MoonRabbit.DivideMerge(tier: 3) with
    {
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter"),
    };
}
