using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A grid of lanes, with only radishes to live on.</summary>
public static class PhalanxEnemy3
{
    public static GameLevel GetLevelData() => MoonRabbit.PhalanxEnemy(tier: 3) with
    {
        zombieWeightList = Kinds(
            "Ordzom", "Roadblock", "Drums", "Polevaulter", "PolevaulterRed",
            "PolevaulterGold", "PolevaulterGoldRed", "Peazom", "PeazomGreen"),
    };
}
