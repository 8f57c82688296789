/*
 * Gives each training series its key and title, and lets Series derive the difficulty from the
 * tier. The level classes add the zombie kinds, and the WholeAttacked ones also replace the
 * rounds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>What the tiers of each zombie training have in common: an ordinary day against one family.</summary>
internal static class Training
{
    public static GameLevel RampageZombie(int tier) => Series("RampageZombie", "暴走僵尸", tier);

    public static GameLevel PlantZombie(int tier) => Series("PlantZombie", "植物僵尸", tier);

    public static GameLevel SkeletonCorps(int tier) => Series("SkeletonCorps", "骷髅兵团", tier);

    public static GameLevel GhostRaid(int tier) => Series("GhostRaid", "幽灵来袭", tier);

    public static GameLevel ZombieGames(int tier) => Series("ZombieGames", "僵尸运动会", tier);

    public static GameLevel WholeAttacked(int tier) => Series("WholeAttacked", "全军出击", tier);

    /// <summary>
    /// Tiers 1, 2 and 3 give an initial power of 10, 11 and 12 and the same number of rounds as the
    /// tier.
    /// </summary>
    private static GameLevel Series(string series, string title, int tier) =>
        Tier(series, title, tier) with { sun = 100, initialPower = 9 + tier, round = Rounds(tier) };
}
