using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The rice boss and an endless trickle of zombies, on a purse that no plant refills.</summary>
public static class StrangePlace3
{
    public static GameLevel GetLevelData() => BossChallenge.StrangePlace(tier: 3) with
    {
        sun = 10000,
        gloveTime = -20,
        noRoundPrivilege = true,
        cardOptionalType = CardOptionalType.Disabled,
        cardOptionalPlantList = ["SunFlower", "SunShroom"],
        round = BossAlone("RiceDisaster"),
        eventList = ["PersistentZombie"],
    };
}
