/*
 * Sets two zombie kinds and one ready-planted pea shooter on the shared one-round level, which
 * starts with power 10.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The pea shooter's bronze trial.</summary>
public static class PeaShooter1
{
    public static GameLevel GetLevelData() => Trial.PeaShooter(tier: 1) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock"),
        prePlantingList = [Planted("PeaShooter", "000", 2, 2)],
    };
}
