using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Every upgrade turns into another plant, for the gold trophy.</summary>
public static class RandomUpgrade3
{
    public static GameLevel GetLevelData() => RandomMode.Upgrade(tier: 3) with
    {
        round = Rounds(4),
        zombieWeightList = RandomMode.LargePool(),
    };
}
