using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Burning straw on the path: the plain defence.</summary>
public static class BurningRabbit1
{
    public static GameLevel GetLevelData() => MoonRabbit.BurningRabbit(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Peazom", "PeazomGreen", "Polevaulter", "PolevaulterGold"),
    };
}
