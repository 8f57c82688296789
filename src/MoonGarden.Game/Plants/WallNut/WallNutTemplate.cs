namespace MoonGarden.Game;

/// <summary>The wall-nut's figure and clips, one template a stage. Its idle shows the wear that the float "Damage" picks.</summary>
internal sealed class WallNutTemplate : IContent
{
    private static readonly Clip Whole = Clip.Looping(3.2f)
        .Breathe("body", 0.02f)
        .Sway("sprout", 8, phase: 0.3f)
        .Bob("eyes", 3, 0, phase: 0.1f)
        .Pulse("shadow", 0.02f)
        .Blink("eyes", at: 2.4f);

    // Cracked: the brows knit and the eyes dart; broken: the patch is on and the mouth wobbles.
    private static readonly Clip Cracked = Whole
        .With(Clip.Looping(3.2f).Show("crack1").Turn("brows", (0, 6), (3.2f, 6)).Bob("mouth", 0, 2, cycles: 2));

    private static readonly Clip Broken = Whole
        .With(Clip.Looping(3.2f).Show("crack1 crack2").Turn("brows", (0, -8), (3.2f, -8)).Scale("mouth", (0, 1, -1), (3.2f, 1, -1))
            .Scale("eyes", (0, 0.9f, 0.75f), (3.2f, 0.9f, 0.75f)));

    // A pea bounced off: it squints and rocks back.
    private static readonly Clip Wince = Clip.Lasting(0.4f)
        .Turn("body", (0, 0), (0.1f, -5), (0.25f, 2), (0.4f, 0))
        .Scale("eyes", (0, 1, 1), (0.05f, 1, 0.2f), (0.3f, 1, 0.2f), (0.4f, 1, 1))
        .AtEnd<PlantShapeBase>(shape => shape.SpecialEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "Damage", [Whole, Cracked, Broken])
        .State("Special", Wince, then: "Idle")
        .On("Special", to: "Special", from: "Idle");

    public void Declare(Content content) => content.Template("Plant/WallNut/00", node => PlantRecipe.Build(
        node, "WallNut", "Plant/WallNut#00", Moves, _ => new WallNut(), new WallNutShape(), reachHeight: null));
}
