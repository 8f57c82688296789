/*
 * Builds on Chapter.Paddy instead of PaddyDay, so it keeps the chapter's gloveTime of -10 but not
 * the ordinary day's initial power of 6.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The boss of the rice field, behind an endless trickle of zombies.</summary>
public static class Venture2_7
{
    /// <summary>
    /// No zombie list is set here; the round names only the boss, and "PersistentZombie" is listed
    /// as an event. Plants come from the cards below.
    /// </summary>
    public static GameLevel GetLevelData() => Chapter.Paddy(7, "GrassDuskBOSS").WithConveyor(interval: 5) with
    {
        noTrolley = true,
        noRoundPrivilege = true,
        waveCooldownTime = 3,
        round = BossAlone("RiceDisaster"),
        eventList = ["PersistentZombie"],
        conveyorPlantWeights =
        [
            Card("PeaShooter", "301"), Card("PeaShooter", "201"),
            Card("PeaShooter", "120"), Card("PeaShooter", "130"),
            Card("PeaShooter", "102"), Card("PeaShooter", "103"),
            Card("WallNut", "100"), Card("WallNut", "200"), Card("WallNut", "300"),
            Card("CherryBomb", "100"), Card("CherryBomb", "200"), Card("CherryBomb", "300"),
            Card("StarfruitGod", "100"), Card("StarfruitGod", "200"), Card("StarfruitGod", "300"),
        ],
    };
}
