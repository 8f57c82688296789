using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Three short sessions on one lawn, with a new choice of seeds before each.</summary>
public static class SurvivalDay
{
    public static GameLevel GetLevelData() => Stage("SurvivalDay", "生存：白天", diamonds: 3) with
    {
        sun = 200,
        initialPower = 6,
        waveCooldownTime = 1,
        extraSessions = 2,
        round = Rounds(1, wavesEach: 1),
        zombieWeightList = Kinds("Ordzom"),
    };
}
