/*
 * Adds PolevaulterGoldRed to day 17's list, raises the rounds to four and sets GiftBox as the
 * award.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The whole vaulting team.</summary>
public static class Venture1_18
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(18).Awarding("GiftBox") with
    {
        round = Rounds(4),
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Polevaulter", "PolevaulterGold", "PolevaulterRed", "PolevaulterGoldRed"),
    };
}
