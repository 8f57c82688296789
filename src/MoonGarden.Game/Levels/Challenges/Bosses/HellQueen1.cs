using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Twenty waves of ghosts, with the queen in the last.</summary>
public static class HellQueen1
{
    public static GameLevel GetLevelData() => BossChallenge.HellQueen(tier: 1) with
    {
        sun = 200,
        initialPower = 7,
        round = Rounds(2).Bringing(round: 2, wave: 10, new Zombie("HellQueen", 1)),
        zombieWeightList = Kinds("Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
    };
}
