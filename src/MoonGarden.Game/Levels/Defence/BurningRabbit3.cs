using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Burning straw on the path, with only radishes to live on.</summary>
public static class BurningRabbit3
{
    public static GameLevel GetLevelData() => MoonRabbit.BurningRabbit(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Peazom",
            "PeazomGreen", "PeazomYellow", "PeazomRed", "WallNutzom", "WallNutzomRed",
            "Polevaulter", "PolevaulterRed", "PolevaulterGold", "PolevaulterGoldRed"),
    };
}
