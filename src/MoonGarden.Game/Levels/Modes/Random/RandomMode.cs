/*
 * Composes the shared part of the random levels in layers: Series sets up the tier, OnlyGiftBoxes
 * limits the cards, and the public methods combine the two. Each level class then adds its rounds
 * and one of the pools through its own with expression. The pools grow by inclusion, each holding
 * all kinds of the one before.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The rules and the zombie pools that the three random series share.</summary>
internal static class RandomMode
{
    /// <summary>As many gift boxes as the card bar holds.</summary>
    private const int GiftBoxCards = 14;

    /// <summary>
    /// Starts with 1000 sun, set by OnlyGiftBoxes.
    /// </summary>
    public static GameLevel GiftBox(int tier) => OnlyGiftBoxes(Series("RandomGiftBox", "随机礼盒", tier));

    /// <summary>
    /// Leaves the choice of cards alone and only sets the sun and the upgrade flag.
    /// </summary>
    public static GameLevel Upgrade(int tier) => Series("RandomUpgrade", "随机升级", tier) with { sun = 200, randomUpgrade = true };

    /// <summary>
    /// Joins both rules, and keeps the 1000 sun of the gift boxes rather than the 200 of Upgrade.
    /// </summary>
    public static GameLevel Super(int tier) => OnlyGiftBoxes(Series("SuperRandom", "超级随机", tier)) with { randomUpgrade = true };

    /// <summary>
    /// Eight kinds, none of them a Red one.
    /// </summary>
    public static List<ZombieWeight> SmallPool() => Kinds(
        "Ordzom", "Roadblock", "Drums", "Polevaulter", "Ghost", "Skeleton", "Peazom", "WallNutzom");

    /// <summary>
    /// The small pool plus five kinds, 13 in all.
    /// </summary>
    public static List<ZombieWeight> MediumPool() => Kinds(
        "Ordzom", "Roadblock", "Drums", "Polevaulter", "PolevaulterGold", "Ghost", "GhostEvil",
        "Skeleton", "SkeletonKnight", "Peazom", "PeazomGreen", "WallNutzom", "WallNutzomRed");

    /// <summary>
    /// The medium pool plus six Red kinds, 19 in all.
    /// </summary>
    public static List<ZombieWeight> LargePool() => Kinds(
        "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter",
        "PolevaulterRed", "PolevaulterGold", "Ghost", "GhostRed", "GhostEvil", "Skeleton",
        "SkeletonRed", "SkeletonKnight", "Peazom", "PeazomGreen", "WallNutzom", "WallNutzomRed");

    /// <summary>
    /// The large pool plus PolevaulterGoldRed, GhostEvilRed and SkeletonKnightRed, 22 in all.
    /// </summary>
    public static List<ZombieWeight> HugePool() => Kinds(
        "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed", "Polevaulter", "PolevaulterRed",
        "PolevaulterGold", "PolevaulterGoldRed", "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed", "Skeleton",
        "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed", "Peazom", "PeazomGreen", "WallNutzom", "WallNutzomRed");

    /// <summary>
    /// The glove time is a difference from the 20 seconds named in SandboxLevel, so -15 leaves a
    /// cooldown of 5 seconds.
    /// </summary>
    private static GameLevel Series(string series, string title, int tier) =>
        Tier(series, title, tier) with { initialPower = 8, gloveTime = -15 };

    /// <summary>
    /// The name in the optional list and the key in the count list must match, or the count would
    /// apply to another card.
    /// </summary>
    private static GameLevel OnlyGiftBoxes(GameLevel level) => level with
    {
        sun = 1000,
        cardOptionalType = CardOptionalType.Available,
        cardOptionalPlantList = ["GiftBox"],
        plantCountList = new() { ["GiftBox"] = GiftBoxCards },
    };
}
