namespace MoonGarden.Game;

/// <summary>The sun-shroom's figure and clips, small and grown, one template a stage.</summary>
internal sealed class SunShroomTemplate : IContent
{
    /// <summary>Where its suns rise from: the top of its cap, from the feet, in world units.</summary>
    private static readonly Vector2 CapTop = new(0, 0.95f);

    /// <summary>The figure is drawn small and stood up to the others' height when grown; its sun rises from the scaled cap.</summary>
    private const float FigureScale = 1.3f;

    /// <summary>How big the shroom is before it has grown, of its grown size.</summary>
    private const float Small = 0.62f;

    private static readonly string[] Codes = ["00", "11", "12", "13", "21", "22", "23"];

    private static Clip Idle(float size, float seconds) => Clip.Looping(seconds)
        .Scale("body", (0, size, size), (seconds / 2, size * 1.03f, size * 0.97f), (seconds, size, size))
        .Sway("cap", 3, phase: 0.2f)
        .Sway("lamp", 6, phase: 0.4f)
        .Bob("firefly", 6, 8, phase: 0.1f)
        .Bob("swarm", -8, 6, phase: 0.6f)
        .Pulse("shadow", 0.04f)
        .Blink("eyes", at: seconds * 0.7f);

    // The glowing stages: the cap's spots glow, the fireflies of the swarm blink, and the first loops wider.
    private static Clip GlowIdle(float size, float seconds) => Idle(size, seconds)
        .Flicker("firefly", 0.55f, 1, cycles: 3)
        .Flicker("swarm", 0.4f, 1, cycles: 4)
        .Bob("firefly", 10, 12, cycles: 2);

    private static readonly Clip SmallIdle = Idle(Small, 2), SmallGlowIdle = GlowIdle(Small, 2);
    private static readonly Clip BigIdle = Idle(1, 2.6f), BigGlowIdle = GlowIdle(1, 2.6f);

    // Shoots up from its small size with a stretch, overshoots, and settles grown.
    private static readonly Clip Grow = Clip.Lasting(1)
        .Scale("body", (0, Small, Small), (0.25f, Small * 0.9f, Small * 1.2f), (0.55f, 1.08f, 0.9f), (0.75f, 0.96f, 1.05f), (1, 1, 1))
        .Scale("eyes", (0.2f, 1, 1), (0.25f, 1, 0.3f), (0.7f, 1, 0.3f), (0.8f, 1, 1));

    // Lifts its lamp and flings the light out of it at 0.45 s.
    private static Clip Throw(float size) => Clip.Lasting(0.9f)
        .Scale("body", (0, size, size), (0.3f, size * 0.92f, size * 1.08f), (0.45f, size * 1.06f, size * 0.95f), (0.9f, size, size))
        .Turn("lamp", (0, 0), (0.3f, -40), (0.45f, 25), (0.6f, 10), (0.9f, 0))
        .Turn("cap", (0, 0), (0.3f, 5), (0.45f, -6), (0.9f, 0))
        .At<PlantShapeBase>(0.45f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [SmallIdle, SmallGlowIdle])
        .State("Grow", Grow, then: "BigIdle")
        .State("BigIdle", "BigIdleType", [BigIdle, BigGlowIdle])
        .State("Skill", Throw(Small), then: "Idle")
        .State("BigSkill", Throw(1), then: "BigIdle")
        .On("Grow", to: "Grow", from: "Idle")
        .On("Skill", to: "Skill", from: "Idle")
        .On("Skill", to: "BigSkill", from: "BigIdle");

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            content.Template("Plant/SunShroom/" + code, node =>
            {
                PlantRecipe.Build(node, "SunShroom", "Plant/SunShroom#" + code, Moves,
                    _ => new SunShroom { AttackAnchors = [CapTop * FigureScale] }, new SunShroomShape(), reachHeight: null);
                node.Find("Shape")!.Scale = new Vector2(FigureScale);
            });
        }
    }
}
