namespace MoonGarden.Game;

/// <summary>The star god's figure, clips and range, one template a stage.</summary>
internal sealed class StarfruitGodTemplate : IContent
{
    /// <summary>The five points of the fruit that the stars leave from, in the order of their directions, in world units.</summary>
    private static readonly Vector2[] Points = [new(0, 1.3f), new(0, 0.3f), new(-0.5f, 0.88f), new(0.5f, 0.95f), new(0.36f, 0.3f)];

    private static readonly string[] Codes = ["00", "11", "12", "13"];

    private static readonly Clip Idle = Clip.Looping(2.4f)
        .Breathe("body", 0.03f)
        .Sway("body", 3, phase: 0.2f)
        .Sway("crown", 4, phase: 0.3f)
        .Bob("halo", 0, 4)
        .Sway("wings", 5, cycles: 2)
        .Sway("trail", 6, phase: 0.6f)
        .Pulse("sparkles", 0.1f, cycles: 2)
        .Sway("stem", 2, phase: 0.5f)
        .Pulse("shadow", 0.03f)
        .Blink("eyes", at: 1.9f);

    // The fruit draws in and flares with a flash as its five points let go at 0.3 s.
    private static readonly Clip Flare = Clip.Lasting(0.6f)
        .Grow("body", (0, 1), (0.22f, 0.9f), (0.3f, 1.12f), (0.45f, 0.98f), (0.6f, 1))
        .Turn("body", (0, 0), (0.22f, -8), (0.3f, 10), (0.6f, 0))
        .Show("flash", 0.3f, 0.42f)
        .Grow("flash", (0.3f, 0.6f), (0.42f, 1.3f))
        .Scale("eyes", (0.25f, 1, 1), (0.3f, 1, 0.3f), (0.4f, 1, 1))
        .At<PlantShapeBase>(0.3f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // It raises its points to the sky, spins once and calls the star down at 0.7 s.
    private static readonly Clip Summon = Clip.Lasting(1.2f)
        .Turn("body", (0, 0), (0.7f, 360), (1.2f, 360))
        .Scale("body", (0, 1, 1), (0.35f, 0.92f, 1.12f), (0.7f, 1.1f, 0.94f), (1.2f, 1, 1))
        .Move("halo", (0, 0, 0), (0.7f, 0, 14), (1.2f, 0, 0))
        .Show("flash", 0.6f, 0.9f)
        .Grow("flash", (0.6f, 0.6f), (0.75f, 1.6f), (0.9f, 1.2f))
        .At<PlantShapeBase>(0.7f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Attack", "AttackType", [Flare], then: "Idle")
        .State("Skill", Summon, then: "Idle")
        .On("Attack", to: "Attack", from: "Idle")
        .On("Skill", to: "Skill");

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            content.Template("Plant/StarfruitGod/" + code, node => PlantRecipe.Build(
                node, "StarfruitGod", "Plant/StarfruitGod#" + code, Moves,
                range => new StarfruitGod { AttackRange = range, AttackAnchors = Points }, new StarfruitGodShape(),
                reachHeight: 0.9f));
        }
    }
}
