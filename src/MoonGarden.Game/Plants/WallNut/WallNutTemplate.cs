namespace MoonGarden.Game;

/// <summary>The wall-nut's figure and clips, one template a stage. Its idle shows the wear that the float "Damage" picks.</summary>
internal sealed class WallNutTemplate : IContent
{
    /// <summary>The stages drawn so far; the armed one carries its sword's reach.</summary>
    private static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    /// <summary>The sword reaches the wall's own cell and the front half of the next.</summary>
    private static readonly Vector2 SwordSize = new(1.6f, 0.9f), SwordCentre = new(0.5f, 0.6f);

    private static readonly Clip Whole = Clip.Looping(3.2f)
        .Breathe("body", 0.02f)
        .Sway("sprout", 8, phase: 0.3f)
        .Bob("eyes", 3, 0, phase: 0.1f)
        .Sway("sword", 3, phase: 0.2f)
        .Sway("shield", -2, phase: 0.6f)
        .Sway("crown", 2, phase: 0.4f)
        .Sway("banner", 4, phase: 0.7f)
        .Pulse("thorns", 0.03f, phase: 0.5f)
        .Pulse("shadow", 0.02f)
        .Blink("eyes", at: 2.4f);

    // Cracked: the brows knit and the mouth trembles; broken: the patch is on, the eyes droop and the mouth turns down.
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

    // Three cuts a swing, each across the cell in front: down at 0.12 s, back up through it at 0.25 s and down again at
    // 0.37 s, then the sword returns. A lone cut of 25 a period left the raised wall the weakest fighter on the lawn.
    private static readonly Clip Strike = Clip.Lasting(0.5f)
        .Turn("sword", (0, 0), (0.06f, 35), (0.12f, -70), (0.17f, -60), (0.25f, 30), (0.3f, 35), (0.37f, -70), (0.41f, -60), (0.5f, 0))
        .Show("flash", 0.1f, 0.41f)
        .Turn("body", (0, 0), (0.06f, 4), (0.12f, -5), (0.25f, 3), (0.37f, -5), (0.5f, 0))
        .Scale("brows", (0.04f, 1, 1), (0.1f, 1.1f, 0.7f), (0.42f, 1.1f, 0.7f), (0.5f, 1, 1))
        .At<PlantShapeBase>(0.12f, shape => shape.AttackRealize())
        .At<PlantShapeBase>(0.25f, shape => shape.AttackRealize())
        .At<PlantShapeBase>(0.37f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // Calls the squad: the banner waves, the wall rears up with a shout, and the nuts pop out at 0.4 s.
    private static readonly Clip Call = Clip.Lasting(0.9f)
        .Turn("banner", (0, 0), (0.2f, 14), (0.4f, -12), (0.6f, 8), (0.9f, 0))
        .Scale("body", (0, 1, 1), (0.25f, 0.94f, 1.08f), (0.4f, 1.06f, 0.95f), (0.6f, 1, 1))
        .Scale("mouth", (0.2f, 1, 1), (0.3f, 1.3f, 2.2f), (0.6f, 1.3f, 2.2f), (0.7f, 1, 1))
        .At<PlantShapeBase>(0.4f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "Damage", [Whole, Cracked, Broken])
        .State("Special", Wince, then: "Idle")
        .State("Attack", Strike, then: "Idle")
        .State("Skill", Call, then: "Idle")
        .On("Skill", to: "Skill")
        .On("Special", to: "Special", from: "Idle")
        .On("Attack", to: "Attack", from: "Idle Special");

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            content.Template("Plant/WallNut/" + stage, node => PlantRecipe.Build(
                node, "WallNut", "Plant/WallNut#" + stage, Moves,
                _ => new WallNut { AttackRange = stage == "13" ? PlantRecipe.Area(node, "SwordRange", SwordSize, SwordCentre) : null },
                new WallNutShape(), reachHeight: null));
        }
    }
}
