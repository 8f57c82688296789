using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Gift boxes and random upgrades at once, for the bronze trophy.</summary>
public static class SuperRandom1
{
    public static GameLevel GetLevelData() => RandomMode.Super(tier: 1) with
    {
        round = Rounds(2),
        zombieWeightList = RandomMode.MediumPool(),
    };
}
