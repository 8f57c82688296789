/*
 * Builds the two-round pea shooter level, with Drums added to the zombies and two shooters planted
 * beforehand at 2, 1 and 2, 3.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The pea shooter's silver trial.</summary>
public static class PeaShooter2
{
    public static GameLevel GetLevelData() => Trial.PeaShooter(tier: 2) with
    {
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums"),
        prePlantingList = [Planted("PeaShooter", "000", 2, 1), Planted("PeaShooter", "000", 2, 3)],
    };
}
