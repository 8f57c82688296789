namespace MoonGarden.Game;

/// <summary>The tiles of the challenge list. Only "GhostRaid" has stages of three tiers behind it.</summary>
public static class ChallengeListData
{
    public static readonly IReadOnlyList<ChallengeData> list =
    [
        new("ZombieRed", "暴走僵尸"),
        new("GhostRaid", "幽灵来袭"),
        new("CherryBombFury", "樱桃炸弹的怒火"),
        new("WallNutCounterattack", "坚果反击"),
    ];
}
