namespace MoonGarden.Game;

/// <summary>The chomper's figure, clips and reach, one template a stage.</summary>
internal sealed class ChomperTemplate : IContent
{
    /// <summary>
    /// From a little behind its feet to 2.2 ahead: a zombie biting the plant in the next cell stands about 2.0 ahead, so a
    /// chomper behind a wall-nut eats what gnaws at the nut, while one biting a plant two cells on (about 3.4) is out of reach.
    /// </summary>
    private static readonly Vector2 ReachSize = new(2.5f, 0.9f), ReachCentre = new(0.95f, 0.6f);

    private static readonly Clip Idle = Clip.Looping(2.4f)
        .Sway("stem", 3)
        .Turn("jaw-top", (0, 0), (0.6f, 6), (1.2f, 0), (1.8f, 5), (2.4f, 0))
        .Turn("jaw-bottom", (0, 0), (0.6f, -4), (1.2f, 0), (1.8f, -3), (2.4f, 0))
        .Sway("band", 6, cycles: 2)
        .Spin("halo", 0.25f)
        .Sway("lilies", 5, cycles: 2, phase: 0.2f)
        .Pulse("orb", 0.06f, cycles: 2)
        .Sway("leaf-back", 5, phase: 0.5f)
        .Sway("leaf-front", -4, phase: 0.1f)
        .Pulse("shadow", 0.03f)
        .Blink("eyes", at: 1.5f);

    // Rears back with the jaws wide, lunges, and the jaws slam shut at 0.45 s; then it shakes its head and settles.
    private static readonly Clip Bite = Clip.Lasting(0.9f)
        .Turn("stem", (0, 0), (0.3f, 10), (0.45f, -14), (0.6f, -8), (0.9f, 0))
        .Move("stem", (0, 0, 0), (0.3f, -8, 0), (0.45f, 18, -4), (0.65f, 8, 0), (0.9f, 0, 0))
        .Turn("jaw-top", (0, 0), (0.3f, 22), (0.45f, -14), (0.55f, -12), (0.9f, 0))
        .Turn("jaw-bottom", (0, 0), (0.3f, -16), (0.45f, 8), (0.55f, 6), (0.9f, 0))
        .Scale("eyes", (0.3f, 1, 1), (0.4f, 1.2f, 1.2f), (0.45f, 1, 0.3f), (0.6f, 1, 1))
        .At<PlantShapeBase>(0.45f, shape => shape.AttackRealize());

    // A full mouth: the cheeks bulge and work, the eyes half shut with content, and what it ate still shows: a shoe kicks
    // out of the corner, a hand flaps over the lip, the talisman dangles.
    private static readonly Clip Chew = Clip.Looping(1.1f)
        .Hide("jaw-top jaw-bottom maw")
        .Show("bulge zombie-foot zombie-hand zombie-talisman")
        .Scale("bulge", (0, 1, 1), (0.3f, 1.06f, 0.92f), (0.55f, 0.96f, 1.05f), (0.8f, 1.05f, 0.94f), (1.1f, 1, 1))
        .Turn("zombie-foot", (0, 0), (0.3f, 14), (0.55f, -6), (0.8f, 10), (1.1f, 0))
        .Turn("zombie-hand", (0, 0), (0.25f, -10), (0.55f, 8), (0.85f, -6), (1.1f, 0))
        .Sway("zombie-talisman", 8, phase: 0.3f)
        .Sway("stem", 2, cycles: 2)
        .Scale("eyes", (0, 1, 0.5f), (1.1f, 1, 0.5f))
        .Sway("band", 6, cycles: 2);

    // Gulps it down: the last of the zombie slurps in, the cheeks swell once more and the lump travels down the stem; the end frees the next bite.
    private static readonly Clip Swallow = Clip.Lasting(0.8f)
        .Hide("jaw-top jaw-bottom maw", 0, 0.45f)
        .Show("bulge", 0, 0.45f)
        .Show("zombie-foot zombie-hand zombie-talisman", 0, 0.3f)
        .Grow("bulge", (0, 1), (0.2f, 1.12f), (0.45f, 0.85f))
        .Grow("zombie-foot", (0, 1), (0.12f, 1.1f), (0.3f, 0.1f))
        .Grow("zombie-hand", (0, 1), (0.1f, 1.05f), (0.25f, 0.1f))
        .Grow("zombie-talisman", (0, 1), (0.2f, 0.1f))
        .Scale("stem", (0.3f, 1, 1), (0.45f, 0.94f, 1.08f), (0.65f, 1.03f, 0.97f), (0.8f, 1, 1))
        .Turn("jaw-top", (0.45f, 8), (0.6f, 0))
        .Blink("eyes", at: 0.5f)
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // Opens wide to the sky and roars the hole open at 0.5 s, the orb flaring.
    private static readonly Clip Summon = Clip.Lasting(1.1f)
        .Turn("stem", (0, 0), (0.3f, 12), (0.5f, -8), (0.8f, -4), (1.1f, 0))
        .Turn("jaw-top", (0, 0), (0.3f, 30), (0.7f, 30), (1.1f, 0))
        .Turn("jaw-bottom", (0, 0), (0.3f, -20), (0.7f, -20), (1.1f, 0))
        .Grow("orb", (0.2f, 1), (0.5f, 1.5f), (0.9f, 1))
        .Spin("halo", 0.5f)
        .At<PlantShapeBase>(0.5f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    // Spits a poison bomb from the pod over its own moves, at 0.15 s; it does so while chewing too.
    private static readonly Clip Spit = Clip.Lasting(0.4f)
        .Scale("pod", (0, 1, 1), (0.1f, 1.1f, 0.9f), (0.15f, 0.95f, 1.08f), (0.4f, 1, 1))
        .Turn("drip", (0, 0), (0.15f, 20), (0.4f, 0))
        .At<PlantShapeBase>(0.15f, shape => shape.SpecialRealize());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Bite", Bite, then: "Idle")
        .State("Chew", Chew)
        .State("Swallow", Swallow, then: "Idle")
        .State("Skill", Summon, then: "Idle")
        .On("Skill", to: "Skill")
        .On("Attack", to: "Bite", from: "Idle")
        .On("Chew", to: "Chew", from: "Idle")
        .On("Swallow", to: "Swallow", from: "Chew")
        .NextLayer()
        .State("Still", Clip.Looping(1))
        .State("Special", Spit, then: "Still")
        .On("Special", to: "Special");

    private const int EnergyPips = 20;

    private static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            content.Template("Plant/Chomper/" + stage, node => PlantRecipe.Build(
                node, "Chomper", "Plant/Chomper#" + stage, Moves,
                _ => new Chomper
                {
                    AttackRange = PlantRecipe.Area(node, "BiteRange", ReachSize, ReachCentre),
                    ExtraRanges = stage is "12" or "13" ? [RowAhead(node)] : [],
                    EnergyList = stage is "12" or "13" ? Pips(node) : null,
                },
                new ChomperShape(), reachHeight: null));
        }
    }

    /// <summary>The spit's range: the row from the chomper to the lawn's edge.</summary>
    private static RangeBiology RowAhead(Node node)
    {
        Node reach = node.Child("SpecialRange");
        var area = reach.Add(new BoxArea(Layers.PlantRange, 1, 0.9f) { Offset = new(0, 0.6f) });
        reach.Add(new LawnReach(area, 0.3f));
        return reach.Add(new RangeBiology(CampType.Plant));
    }

    /// <summary>Twenty green pips in a gentle arc at the chomper's feet; they start hidden, as it starts with no energy.</summary>
    private static Node Pips(Node node)
    {
        Node list = node.Child("EnergyList");
        list.AddGroup(SortingLayer.Subject, 5);
        for (int i = 0; i < EnergyPips; i++)
        {
            float x = -0.5f + i / (float)(EnergyPips - 1);
            Node pip = list.Child("Pip" + i);
            pip.LocalPosition = new Vector2(x, -0.12f + 0.1f * x * x);
            pip.Scale = new Vector2(0.35f);
            pip.AddSprite("Particle/Dot", SortingLayer.Subject).Color = Color.Hex("#a8e06a");
            pip.Active = false;
        }
        return list;
    }
}
