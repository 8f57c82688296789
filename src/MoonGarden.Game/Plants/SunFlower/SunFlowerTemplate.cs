namespace MoonGarden.Game;

/// <summary>The sunflower's figure and clips, one template a stage.</summary>
internal sealed class SunFlowerTemplate : IContent
{
    /// <summary>Where the lantern is held up when a sun comes out of it, from the feet, in world units.</summary>
    private static readonly Vector2 Lantern = new(0.31f, 0.88f);

    private static readonly Clip Idle = Clip.Looping(3)
        .Breathe("body", 0.025f)
        .Sway("head", 4)
        .Sway("petals", 3, phase: 0.2f)
        .Sway("arm", 5, phase: 0.3f)
        .Sway("arm-back", -5, phase: 0.6f)
        .Sway("lantern", 9, phase: 0.45f)
        .Pulse("shadow", 0.025f)
        .Blink("eyes", at: 2.1f);

    // Lifts the lantern as the flower glows; the sun leaves it 0.65 s in, and the flower beams and settles.
    private static readonly Clip Offer = Clip.Lasting(1.3f)
        .Turn("arm", (0, 0), (0.4f, 34), (0.65f, 38), (0.85f, 26), (1.3f, 0))
        .Turn("lantern", (0, 0), (0.4f, -30), (0.65f, -38), (0.75f, -20), (0.9f, -30), (1.3f, 0))
        .Turn("head", (0, 0), (0.45f, 7), (0.65f, -3), (1, 0))
        .Grow("petals", (0, 1), (0.55f, 1.1f), (0.7f, 0.97f), (0.95f, 1))
        .Turn("petals", (0, 0), (0.65f, 12), (1.3f, 0))
        .Scale("body", (0, 1, 1), (0.5f, 0.97f, 1.04f), (0.65f, 1.04f, 0.96f), (0.85f, 1, 1))
        .Show("mouth", 0.55f, 1.05f)
        .Scale("eyes", (0.55f, 1, 1), (0.6f, 1, 0.35f), (0.95f, 1, 0.35f), (1.05f, 1, 1));

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Offer", Offer, then: "Idle")
        .On("Offer", to: "Offer", from: "Idle");

    public void Declare(Content content) => content.Template("Plant/SunFlower/00", node => PlantRecipe.Build(
        node, "SunFlower", "Plant/SunFlower#00", Moves, _ => new SunFlower { AttackAnchors = [Lantern] }, new SunFlowerShape(),
        reachHeight: null));
}
