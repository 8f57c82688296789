namespace MoonGarden.Game;

/// <summary>The cherry bomb's figure, clips and blast range, one template a stage.</summary>
internal sealed class CherryBombTemplate : IContent
{
    /// <summary>The blast covers its own cell and the eight about it: the rows by the range's rule, the columns by its width.</summary>
    private static readonly Vector2 BlastSize = new(3.9f, 5.6f), BlastCentre = new(0, 0.5f);

    private static readonly Clip Idle = Clip.Looping(1.6f)
        .Breathe("cherry-left", 0.04f)
        .Breathe("cherry-right", 0.04f, phase: 0.5f)
        .Sway("stem", 4)
        .Pulse("shadow", 0.03f)
        .Blink("face-left", at: 0.9f);

    // The fuse: both cherries swell, redden and shiver for a second, the faces screw up, and then the flash.
    private static readonly Clip Fuse = Clip.Lasting(1.05f)
        .Scale("cherry-left", (0, 1, 1), (0.3f, 1.08f, 0.95f), (0.6f, 1.12f, 1.1f), (0.85f, 1.25f, 1.2f), (1, 1.4f, 1.35f))
        .Scale("cherry-right", (0, 1, 1), (0.3f, 0.95f, 1.08f), (0.6f, 1.12f, 1.1f), (0.85f, 1.22f, 1.25f), (1, 1.38f, 1.4f))
        .Bob("cherry-left", 3, 0, cycles: 9)
        .Bob("cherry-right", -3, 0, cycles: 9, phase: 0.5f)
        .Turn("stem", (0, 0), (0.2f, -8), (0.4f, 8), (0.6f, -10), (0.8f, 10), (1, 0))
        .Scale("face-left", (0.5f, 1, 1), (0.6f, 1, 0.6f), (1, 1.1f, 0.5f))
        .Scale("face-right", (0.5f, 1, 1), (0.6f, 1, 0.6f), (1, 1.1f, 0.5f))
        .Show("flash", 0.9f)
        .Grow("flash", (0.9f, 0.2f), (1.05f, 1.6f))
        .At<PlantShapeBase>(1.05f, shape => shape.AttackRealize());

    // The two cherries lean apart and fling the vine out at 0.4 s, then lean back together.
    private static readonly Clip Link = Clip.Lasting(0.9f)
        .Turn("cherry-left", (0, 0), (0.3f, 10), (0.45f, -6), (0.9f, 0))
        .Turn("cherry-right", (0, 0), (0.3f, -10), (0.45f, 6), (0.9f, 0))
        .Turn("stem", (0, 0), (0.3f, -6), (0.45f, 8), (0.9f, 0))
        .Grow("vine", (0, 1), (0.35f, 1.3f), (0.6f, 1))
        .At<PlantShapeBase>(0.4f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Attack", Fuse, then: "Idle")
        .State("Skill", Link, then: "Idle")
        .On("Skill", to: "Skill")
        .On("Attack", to: "Attack", from: "Idle");

    private static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            content.Template("Plant/CherryBomb/" + stage, node => PlantRecipe.Build(
                node, "CherryBomb", "Plant/CherryBomb#" + stage, Moves,
                _ => new CherryBomb { ExtraRanges = [PlantRecipe.Area(node, "BlastRange", BlastSize, BlastCentre, RangeType.AddRow)] },
                new CherryBombShape(), reachHeight: null));
        }
    }
}
