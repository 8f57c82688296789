/*
 * Builds a twenty-wave conveyor level whose cards are all PeaShooter variants and whose zombies
 * are all Peazom kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A shooting duel in which the peas of the two sides strike each other.</summary>
public static class MiddleGateSniper
{
    /// <summary>
    /// WithConveyor also applies WithDealtCards, so the seed chooser, sun and upgrades are off. The
    /// weights add up to 22: the 000 card holds 4, and each card with a level 3 path holds the
    /// default 1.
    /// </summary>
    public static GameLevel GetLevelData() =>
        Stage("MiddleGateSniper", "中门对狙", "GrassDayConveyor").WithConveyor(interval: 10) with
        {
            initialPower = 14,
            waveCooldownTime = 3,
            round = Rounds(2),
            zombieWeightList = Kinds("Peazom", "PeazomGreen", "PeazomYellow", "PeazomRed"),
            conveyorPlantWeights =
            [
                Card("PeaShooter", "000", weight: 4),
                Card("PeaShooter", "100", weight: 3),
                Card("PeaShooter", "010", weight: 3),
                Card("PeaShooter", "001", weight: 3),
                Card("PeaShooter", "200", weight: 2),
                Card("PeaShooter", "020", weight: 2),
                Card("PeaShooter", "002", weight: 2),
                Card("PeaShooter", "300"),
                Card("PeaShooter", "030"),
                Card("PeaShooter", "003"),
            ],
        };
}
