/*
 * Builds a twenty-wave level with cards, shovel, glove and sun switched off, leaving its special
 * play to two named events.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The player steers one pea shooter between rolls of burning straw.</summary>
public static class RiceRollFlame
{
    /// <summary>
    /// The flags are set one by one because WithDealtCards would also set noUpgrade.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("RiceRollFlame", "稻卷焰袭", "GrassDuskConveyor") with
    {
        initialPower = 6,
        noSelectedCard = true,
        noShovel = true,
        noGlove = true,
        noSun = true,
        waveCooldownTime = 3,
        round = Rounds(2),
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed"),
        eventList = ["ComeRiceRollFlame", "PeaShooterAdvanced"],
    };
}
