using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A rabbit by the entrance, with only radishes to live on.</summary>
public static class JustStoneThrowAway3
{
    public static GameLevel GetLevelData() => MoonRabbit.JustStoneThrowAway(tier: 3) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
    };
}
