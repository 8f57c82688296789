/*
 * Registers the templates for the jar, its three kinds of shards and the two pickups. The jar's
 * node carries a ScaryPot that triggers the Hammer state; the Strike clip then calls OnJarBroken
 * back on it, and the burst that call asks for is one of the shard templates, found by name. Both
 * pickups go through PickupBase, which returns the sensor their component is built on.
 */
namespace MoonGarden.Game;

/// <summary>The jars of the jar game and their shards, and the two pickups that hop on the lawn.</summary>
internal sealed class PropTemplates : IContent
{
    // The hammer swings in from the upper left and strikes at 0.34 s; the jar quakes under it and is gone.
    private static readonly Clip Strike = Clip.Lasting(0.6f)
        .Show("Hammer", 0, 0.6f)
        .Fade("Hammer", (0, 0), (0.08f, 1), (0.45f, 1), (0.6f, 0))
        .Turn("Hammer", (0, 70), (0.22f, 95), (0.34f, -10), (0.42f, 5))
        .Scale("Jar", (0, 1, 1), (0.3f, 1, 1), (0.34f, 1.12f, 0.86f))
        .Hide("Jar", 0.36f)
        .At<ScaryPot>(0.34f, pot => pot.OnJarBroken());

    /// <summary>
    /// Hammer starts only from Idle, so a trigger during or after the strike does not replay it.
    /// The strike runs once into Broken, whose loop keeps jar and hammer hidden.
    /// </summary>
    private static readonly AnimationGraph JarMoves = new AnimationGraph()
        .State("Idle", Clip.Looping(2.6f).Sway("Jar", 1.2f))
        .State("Hammer", Strike, then: "Broken")
        .State("Broken", Clip.Looping(1).Hide("Jar").Hide("Hammer"))
        .On("Hammer", to: "Hammer", from: "Idle");

    private static readonly Clip Glow = Clip.Looping(1.2f).Pulse("glow", 0.12f);

    public void Declare(Content content)
    {
        content.Template("Effect/ScaryPot", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            Sprite jar = node.Child("Jar").AddSprite("Prop/Jar/JarNormal1", SortingLayer.Subject, 0);
            Node hammer = node.Child("Hammer", -0.35f, 0.9f);
            hammer.Add(new Sprite(Assets.Picture("Prop/Jar/Hammer")) { Layer = SortingLayer.Subject, Order = 1 });
            // Stays off while the jar idles; the Strike clip shows it.
            hammer.Active = false;
            node.Add(new ScaryPot(node.Animate(JarMoves), jar));
        });

        // The suffixes must match what ScaryPot.FragmentName builds: a jar of JarType.Zombie, for
        // example, asks for ScaryPotFragmentZombie.
        foreach ((string kind, string colour) in new[] { ("Normal", "#c7b7a3"), ("Plant", "#8cc89a"), ("Zombie", "#9c8fb8") })
            content.Template("Effect/ScaryPotFragment" + kind, node => Shards(node, Color.Hex(colour)));

        content.Template("Effect/PlantCherryBomb", node =>
        {
            RangeBiology sensor = PickupBase(node, "Prop/CherryPickup", CampType.Plant, 1.2f);
            node.Add(new PlantCherryBomb(sensor));
        });
        content.Template("Effect/PlantEscalate", node =>
        {
            RangeBiology sensor = PickupBase(node, "Effect/Escalate", CampType.Zombie, 0.6f);
            node.Add(new PlantEscalate(sensor));
        });
    }

    private static void Shards(Node node, Color tint)
    {
        var shards = new ParticleStyle("Particle/Shard")
        {
            Burst = 14,
            Speed = (2, 4.5f),
            Direction = (20, 160),
            Size = (0.3f, 0.6f),
            Spin = (-360, 360),
            Life = (0.9f, 1.3f),
            Gravity = 9,
            Colors = [tint, Color.Hex("#f6ecd6")],
            Duration = 0,
            Fade = (0, 0.3f),
        };
        node.Add(new Particles(shards) { Layer = SortingLayer.Subject, RemovesNode = true });
    }

    /// <summary>
    /// The same camp goes to the circle's layer and to the RangeBiology, so the two cannot differ.
    /// The cherry bomb's circle gets a reach of 1.2, the arrow's 0.6.
    /// </summary>
    private static RangeBiology PickupBase(Node node, string picture, CampType camp, float reach)
    {
        node.AddGroup(SortingLayer.Subject, 1);
        node.Child("Shape").AddRig(picture);
        node.Animate(Glow);
        node.Add(new CircleArea(Layers.Range(camp), reach));
        return node.Add(new RangeBiology(camp));
    }
}
