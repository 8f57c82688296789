using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Gift boxes and random upgrades at once, for the gold trophy.</summary>
public static class SuperRandom3
{
    public static GameLevel GetLevelData() => RandomMode.Super(tier: 3) with
    {
        round = Rounds(6),
        zombieWeightList = RandomMode.HugePool(),
    };
}
