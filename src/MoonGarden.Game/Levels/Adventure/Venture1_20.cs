/*
 * Builds on Chapter.Garden instead of GardenDay, so the ordinary day's 200 sun and initial power 6
 * are not applied here.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The queen herself, fought with what the conveyor brings.</summary>
public static class Venture1_20
{
    /// <summary>
    /// Plants come from the weighted cards below, at a conveyor interval of 5.5. PotatoMine "001"
    /// has an explicit weight of 3; the other cards use Card's default.
    /// </summary>
    public static GameLevel GetLevelData() => Chapter.Garden(20, "GrassDayBOSS").WithConveyor(interval: 5.5f) with
    {
        firstCoinCount = 10,
        noTrolley = true,
        noRoundPrivilege = true,
        waveCooldownTime = 10,
        round = BossAlone("HellQueen"),
        conveyorPlantWeights =
        [
            Card("CherryBomb", "000"), Card("CherryBomb", "100"), Card("CherryBomb", "200"), Card("CherryBomb", "300"),
            Card("Chomper", "003"),
            Card("PeaShooter", "300"), Card("PeaShooter", "030"), Card("PeaShooter", "003"),
            Card("PotatoMine", "001", weight: 3), Card("PotatoMine", "021"), Card("PotatoMine", "031"),
            Card("SnowShooter", "120"), Card("SnowShooter", "130"),
            Card("WallNut", "310"), Card("WallNut", "030"),
        ],
    };
}
