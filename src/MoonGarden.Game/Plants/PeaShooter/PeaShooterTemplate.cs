namespace MoonGarden.Game;

/// <summary>The pea shooter's figure, clips and ranges, one template a stage.</summary>
internal sealed class PeaShooterTemplate : IContent
{
    /// <summary>The mouth of the bamboo tube, from the feet, in world units.</summary>
    private static readonly Vector2 Muzzle = new(0.76f, 0.63f);

    private static readonly Clip Idle = Clip.Looping(2.4f)
        .Breathe("body", 0.03f)
        .Sway("body", 1.5f, phase: 0.25f)
        .Sway("hat", 3, phase: 0.1f)
        .Sway("tendril", 9, phase: 0.35f)
        .Sway("ribbon", 12, cycles: 2)
        .Sway("weapon", 2.5f, phase: 0.15f)
        .Sway("leaf-back", 5, phase: 0.5f)
        .Sway("leaf-front", -4, phase: 0.1f)
        .Pulse("shadow", 0.03f, phase: 0.25f)
        .Blink("eyes", at: 1.6f);

    // Wind-up with puffed cheeks, the pea leaves at 0.3 s with a flash, the tube kicks back, and all settles by the end.
    private static readonly Clip Shoot = Clip.Lasting(0.666f)
        .Turn("body", (0, 0), (0.22f, 7), (0.3f, -6), (0.42f, -2), (0.666f, 0))
        .Scale("body", (0, 1, 1), (0.22f, 1.05f, 0.94f), (0.3f, 0.95f, 1.06f), (0.45f, 1.01f, 0.99f), (0.666f, 1, 1))
        .Move("weapon", (0, 0, 0), (0.22f, -10, 2), (0.3f, 7, 0), (0.4f, -5, 0), (0.666f, 0, 0))
        .Turn("weapon", (0, 0), (0.22f, 6), (0.3f, -3), (0.45f, 0))
        .Show("cheek", 0.08f, 0.3f)
        .Grow("cheek", (0.08f, 0.6f), (0.24f, 1.15f), (0.3f, 1.2f))
        .Show("flash", 0.3f, 0.4f)
        .Grow("flash", (0.3f, 0.5f), (0.34f, 1.3f), (0.4f, 0.8f))
        .Scale("eyes", (0.26f, 1, 1), (0.3f, 1, 0.45f), (0.38f, 1, 1))
        .Turn("leaf-front", (0.3f, 0), (0.36f, -6), (0.5f, 0))
        .Turn("tendril", (0.22f, -6), (0.34f, 14), (0.6f, 0))
        .At<PlantShapeBase>(0.3f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // Variants by stage: the upgrade stages add theirs after the base stage's.
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Attack", "AttackType", [Shoot], then: "Idle")
        .On("Attack", to: "Attack", from: "Idle");

    public void Declare(Content content) => content.Template("Plant/PeaShooter/00", node => PlantRecipe.Build(
        node, "PeaShooter", "Plant/PeaShooter#00", Moves, range => new PeaShooter { AttackRange = range, AttackAnchors = [Muzzle] },
        new PeaShooterShape(), reachHeight: Muzzle.Y));
}
