using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A rabbit by the entrance: the plain defence.</summary>
public static class JustStoneThrowAway1
{
    public static GameLevel GetLevelData() => MoonRabbit.JustStoneThrowAway(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Ghost"),
    };
}
