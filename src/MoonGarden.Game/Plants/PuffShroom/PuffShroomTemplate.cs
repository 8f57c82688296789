namespace MoonGarden.Game;

/// <summary>The puff-shroom's figure, clips and short range, one template a stage.</summary>
internal sealed class PuffShroomTemplate : IContent
{
    /// <summary>The mouth of the spout, from the feet, in world units.</summary>
    private static readonly Vector2 Spout = new(0.42f, 0.29f);

    /// <summary>The figure is drawn small and stood up to the others' height; its spores leave the scaled nozzle.</summary>
    private const float FigureScale = 1.3f;

    /// <summary>The range: from a little behind the plant to about three cells ahead, at the height of the spout.</summary>
    private const float Behind = 0.3f, Ahead = 3.6f, ReachHeight = 0.9f;

    private static readonly string[] Codes = ["00", "11", "12", "13", "21", "22", "23"];

    private static readonly Clip Idle = Clip.Looping(2.2f)
        .Breathe("body", 0.04f)
        .Sway("cap", 3, phase: 0.2f)
        .Sway("spout", 3, phase: 0.4f)
        .Bob("spores", 0, 4, cycles: 2)
        .Pulse("halo", 0.04f)
        .Sway("halo", 4, phase: 0.3f)
        .Pulse("shadow", 0.04f)
        .Blink("eyes", at: 1.5f);

    // The cap squashes down as the cheeks fill, the bubble pops out of the spout at 0.25 s, and the shroom bounces back.
    private static readonly Clip Puff = Clip.Lasting(0.5f)
        .Scale("body", (0, 1, 1), (0.18f, 1.08f, 0.9f), (0.25f, 0.94f, 1.08f), (0.36f, 1.02f, 0.98f), (0.5f, 1, 1))
        .Scale("cap", (0, 1, 1), (0.18f, 1.06f, 0.92f), (0.25f, 0.96f, 1.06f), (0.5f, 1, 1))
        .Move("spout", (0, 0, 0), (0.18f, -4, 0), (0.25f, 5, 0), (0.36f, -2, 0), (0.5f, 0, 0))
        .Show("cheek", 0.05f, 0.25f)
        .Grow("cheek", (0.05f, 0.6f), (0.2f, 1.2f), (0.25f, 1.25f))
        .Show("flash", 0.25f, 0.36f)
        .Grow("flash", (0.25f, 0.5f), (0.3f, 1.2f), (0.36f, 0.7f))
        .Scale("eyes", (0.2f, 1, 1), (0.25f, 1, 0.4f), (0.33f, 1, 1))
        .At<PlantShapeBase>(0.25f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // The star: the shroom looks up and holds its spout high while the star grows over it to its tenth level, then flings it.
    private static readonly Clip Star = Clip.Lasting(3.5f)
        .Scale("body", (0, 1, 1), (0.3f, 0.92f, 1.1f), (2.95f, 0.94f, 1.08f), (3.1f, 1.1f, 0.9f), (3.3f, 0.97f, 1.03f), (3.5f, 1, 1))
        .Move("eyes", (0, 0, 0), (0.3f, 0, -5), (2.95f, 0, -5), (3.15f, 0, 0))
        .Turn("cap", (0, 0), (0.3f, -4), (1.2f, 4), (2.1f, -4), (2.95f, 2), (3.1f, 12), (3.5f, 0))
        .Turn("halo", (0, 0), (2.95f, 40), (3.5f, 0))
        .Turn("spout", (0, 0), (0.3f, 30), (2.95f, 30), (3.15f, -10), (3.5f, 0))
        .Show("cheek", 2.75f, 3.1f)
        .At<PlantShapeBase>(0.3f, shape => shape.SkillRealize())
        .At<PuffShroomShape>(3.1f, shape => shape.SporeStarAttack())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Attack", "AttackType", [Puff], then: "Idle")
        .State("Skill", Star, then: "Idle")
        .On("Attack", to: "Attack", from: "Idle")
        .On("Skill", to: "Skill");

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            content.Template("Plant/PuffShroom/" + code, node =>
            {
                Node reach = node.Child("AttackRange");
                var area = reach.Add(new BoxArea(Layers.PlantRange, Behind + Ahead, ReachHeight)
                {
                    Offset = new((Ahead - Behind) / 2, Spout.Y),
                });
                var range = reach.Add(new RangeBiology(CampType.Plant));
                PlantRecipe.Build(node, "PuffShroom", "Plant/PuffShroom#" + code, Moves,
                    _ => new PuffShroom { AttackRange = range, RangeArea = area, AttackAnchors = [Spout * FigureScale] },
                    new PuffShroomShape(), reachHeight: null);
                node.Find("Shape")!.Scale = new Vector2(FigureScale);
            });
        }
    }
}
