using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Gift boxes and random upgrades at once, for the silver trophy.</summary>
public static class SuperRandom2
{
    public static GameLevel GetLevelData() => RandomMode.Super(tier: 2) with
    {
        round = Rounds(4),
        zombieWeightList = RandomMode.LargePool(),
    };
}
