namespace MoonGarden.Game;

/// <summary>The bosses' rows of the kind table.</summary>
/// <remarks>
/// Bosses are struck down only by damage: no chomper swallows them and nothing pushes them. They walk at about a third of a
/// zombie's pace, and are tough enough to be seen using every skill: the queen takes a minute of steady fire, and her ghost
/// as much, and the lord of the rice field long enough to be wounded to its heal. They swing rather than bite,
/// three times a zombie's bite, at everything in front of them.
/// </remarks>
internal static class BossKinds
{
    // World units a second, a third of a zombie's walk.
    internal const float WalkSpeed = 0.09f;

    private static readonly ZombieData Boss = new()
    {
        health = 9000,
        damage = 150,
        speed = WalkSpeed,
        isBoss = true,
        noKill = true,
        fixedPosition = true,
        explosionHarmRate = 0.5f,
        ashes = false,
    };

    private static readonly Vector2 Body = new(1.5f, 3.2f), BodyAt = new(0, 1.6f);
    private static readonly Vector2 Swing = new(1.2f, 1.2f);

    public static IReadOnlyList<ZombieKind> All { get; } =
    [
        new("HellQueen", "Zombie/HellQueen", Boss, () => new HellQueen())
        {
            Moves = BossClips.Queen, BodySize = Body, BodyOffset = BodyAt, BiteReach = 1.5f, BiteSize = Swing,
        },
        new("HellQueenGhost", "Zombie/HellQueen#Ghost", Boss with { health = 9000 }, () => new HellQueenGhost())
        {
            Moves = BossClips.Ghost, BodySize = Body, BodyOffset = BodyAt, BiteReach = 1.5f, BiteSize = Swing,
        },
        new("RiceDisaster", "Zombie/RiceDisaster", Boss with { health = 7000, damage = 200 }, () => new RiceDisaster())
        {
            Moves = RiceDisasterClips.Moves, BodySize = new(1.7f, 3.4f), BodyOffset = new(0, 1.7f), BiteReach = 1.6f,
            BiteSize = Swing, Extra = Landing,
        },
    ];

    /// <summary>What the landing of a leap crushes: the cell it comes down on.</summary>
    private static void Landing(Node node)
    {
        Node landing = node.Child("Landing");
        landing.Add(new BoxArea(Layers.ZombieRange, 1.3f, 1.2f) { Offset = new Vector2(0, 0.6f) });
        landing.Add(new RangeBiology(CampType.Zombie));
    }
}
