using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The queen leads the first wave, under a shower of golden sun.</summary>
public static class HellQueen2
{
    public static GameLevel GetLevelData() => BossChallenge.HellQueen(tier: 2) with
    {
        sun = 1000,
        initialPower = 10,
        sunCooldown = -5.8f,
        superSun = true,
        round = Rounds(2).Bringing(round: 1, wave: 1, new Zombie("HellQueen", 1)),
        zombieWeightList = BossChallenge.Escort(),
    };
}
