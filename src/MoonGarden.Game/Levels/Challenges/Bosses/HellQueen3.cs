using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The queen alone, against whatever falls out of a rain of gift boxes.</summary>
public static class HellQueen3
{
    public static GameLevel GetLevelData() => BossChallenge.HellQueen(tier: 3).WithDealtCards() with
    {
        seedRain = true,
        seedRainCooldown = 5,
        seedRainPlantWeights = [Card("GiftBox", "300")],
        giftSunProbability = -10,
        gloveTime = -20,
        noRoundPrivilege = true,
        waveCooldownTime = 3,
        round = BossAlone("HellQueen"),
    };
}
