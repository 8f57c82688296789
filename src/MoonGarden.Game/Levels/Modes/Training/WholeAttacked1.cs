using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against every family at once, for the bronze trophy.</summary>
public static class WholeAttacked1
{
    public static GameLevel GetLevelData() => Training.WholeAttacked(tier: 1) with
    {
        round = Rounds(2),
        zombieWeightList = Kinds("Ghost", "Peazom", "PeazomGreen", "Ordzom", "OrdzomRed", "Skeleton", "Polevaulter"),
    };
}
