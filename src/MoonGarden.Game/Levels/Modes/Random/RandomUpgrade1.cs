using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Every upgrade turns into another plant, for the bronze trophy.</summary>
public static class RandomUpgrade1
{
    public static GameLevel GetLevelData() => RandomMode.Upgrade(tier: 1) with
    {
        round = Rounds(2),
        zombieWeightList = RandomMode.SmallPool(),
    };
}
