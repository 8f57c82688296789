using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>What the tiers of the two boss series have in common.</summary>
internal static class BossChallenge
{
    public static GameLevel HellQueen(int tier) => Series("HellQueen", "决战女皇", tier, "GrassDayBOSS");

    public static GameLevel StrangePlace(int tier) => Series("StrangePlace", "诡谲之地", tier, "GrassDuskBOSS");

    /// <summary>The mixed company that either boss brings when it opens the battle.</summary>
    public static List<ZombieWeight> Escort() => Kinds(
        "Peazom", "PeazomGreen", "WallNutzom", "Ordzom", "Roadblock", "OrdzomRed", "RoadblockRed",
        "Skeleton", "SkeletonRed", "SkeletonKnight", "Polevaulter", "PolevaulterRed", "PolevaulterGold");

    private static GameLevel Series(string series, string title, int tier, string map) =>
        Tier(series, title, tier, map, diamonds: 3) with { noTrolley = true };
}
