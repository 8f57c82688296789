using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Every upgrade turns into another plant, for the silver trophy.</summary>
public static class RandomUpgrade2
{
    public static GameLevel GetLevelData() => RandomMode.Upgrade(tier: 2) with
    {
        round = Rounds(3),
        zombieWeightList = RandomMode.MediumPool(),
    };
}
