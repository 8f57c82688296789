using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The rice boss leads the first wave, while upgrade props rain down.</summary>
public static class StrangePlace1
{
    public static GameLevel GetLevelData() => BossChallenge.StrangePlace(tier: 1) with
    {
        sun = 100,
        initialPower = 10,
        seedRain = true,
        seedRainCooldown = 8,
        seedRainPlantWeights = [Card("Escalate", "000", weight: 3), Card("Restore", "000")],
        round = Rounds(2).Bringing(round: 1, wave: 1, new Zombie("RiceDisaster", 1)),
        zombieWeightList = BossChallenge.Escort(),
    };
}
