namespace MoonGarden.Game;

/// <summary>The mascot's figure, its pop and its bursts, one template a stage.</summary>
internal sealed class QuinceletTemplate : IContent
{
    public static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23"];

    /// <summary>World units about its middle that its blast reaches: its own cell, the cells around it and a zombie
    /// halfway into the next.</summary>
    private const float BlastRadius = 2f;

    private static readonly Clip Idle = Clip.Looping(2)
        .Breathe("body", 0.04f)
        .Sway("sprout", 10, phase: 0.2f)
        .Sway("hat", 4)
        .Sway("arms", 8, cycles: 2)
        .Sway("charms", 10, phase: 0.4f)
        .Pulse("aura", 0.06f, cycles: 2)
        .Blink("eyes", at: 1.3f);

    // It lands, squashes, swells up trembling and pops at 0.15 s: before a zombie standing on its cell, or the crowd behind
    // it, can bite it through its 100 of health, as eaten before its moment it is gone without a pop.
    private const float PopAt = 0.15f;

    private static readonly Clip Pop = Clip.Lasting(PopAt + 0.1f)
        .Scale("body", (0, 1.2f, 0.7f), (At(0.1f), 0.9f, 1.1f), (At(0.18f), 1, 1), (At(0.3f), 1.1f, 1.1f), (At(0.4f), 1.25f, 1.25f), (PopAt, 1.4f, 1.35f))
        .Turn("body", (At(0.18f), 0), (At(0.24f), -6), (At(0.3f), 6), (At(0.36f), -8), (At(0.42f), 8), (PopAt, 0))
        .Scale("eyes", (At(0.28f), 1, 1), (At(0.32f), 1, 0.3f), (PopAt, 1, 0.3f))
        .Sway("arms", 20, cycles: 2)
        .At<PlantShapeBase>(PopAt, shape => shape.AttackRealize());

    /// <summary>A moment of the pop drawn on a 0.45 s swell, brought to the pop's own length.</summary>
    private static float At(float onTheLongSwell) => onTheLongSwell * PopAt / 0.45f;

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", Idle)
        .State("Pop", Pop, then: "Idle")
        .On("Pop", to: "Pop");

    // Each stage bursts in its own colour: gold suns, a green heal, magic, frost, sparks and poison.
    private static readonly Dictionary<string, string> BurstLooks = new()
    {
        ["00"] = "", ["11"] = "#Gold", ["12"] = "#Green", ["13"] = "#Magic", ["21"] = "#Frost", ["22"] = "#Electric", ["23"] = "#Poison",
    };

    private static readonly Clip Burst = Clip.Lasting(0.55f)
        .Grow("core", (0, 0.3f), (0.1f, 1.2f), (0.3f, 0.9f))
        .Fade("core", (0, 1), (0.2f, 1), (0.4f, 0))
        .Grow("spikes", (0, 0.2f), (0.12f, 1.1f), (0.35f, 1.2f))
        .Fade("spikes", (0, 1), (0.18f, 1), (0.35f, 0))
        .Grow("ring", (0, 0.3f), (0.4f, 1.4f))
        .Fade("ring", (0, 1), (0.4f, 0))
        .Grow("cloud", (0, 0.5f), (0.2f, 1), (0.55f, 1.15f))
        .Fade("cloud", (0, 1), (0.3f, 0.9f), (0.55f, 0))
        .AtEnd<EffectDestroy>(effect => (effect.Node.Parent ?? effect.Node).Destroy());

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            content.Template("Plant/Quincelet/" + stage, node => PlantRecipe.Build(
                node, "Quincelet", "Plant/Quincelet#" + stage, Moves, _ => new Quincelet { AttackRange = Blast(node) },
                new PlantShapeBase(), reachHeight: null));

            content.Template("Effect/QuinceletBomb" + stage, node =>
            {
                node.AddGroup(SortingLayer.Subject, 0);
                Node rig = node.Child("Rig").Scaled(stage is "11" or "12" ? 0.8f : BlastRadius);
                rig.AddRig("Effect/BlastCloud" + BurstLooks[stage]).Animate(Burst);
                rig.Add(new EffectDestroy());
            });
        }
    }

    /// <summary>A round range about its middle that sees the zombies of every row it covers.</summary>
    private static RangeBiology Blast(Node node)
    {
        Node reach = node.Child("AttackRange", 0, 0.5f);
        reach.Add(new CircleArea(Layers.PlantRange, BlastRadius));
        return reach.Add(new RangeBiology(CampType.Plant, RangeType.NoLimit));
    }
}
