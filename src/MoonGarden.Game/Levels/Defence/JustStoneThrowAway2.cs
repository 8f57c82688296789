using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A rabbit by the entrance, with random upgrades.</summary>
public static class JustStoneThrowAway2
{
    public static GameLevel GetLevelData() => MoonRabbit.JustStoneThrowAway(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Ghost", "GhostRed", "GhostEvil"),
    };
}
