namespace MoonGarden.Game;

/// <summary>The demon realm: a hole of smoke, seals and swirl over the blast, three chains and three black hands coiled inside it.</summary>
internal sealed class DemonRealmTemplates : IContent
{
    private const int Strands = 3;
    private const float StrandReach = 0.35f;

    // Opens with a lurch out of the blast: a white ring bursts, the smoke rolls out, the swirl whips round and settles.
    private static readonly Clip Opening = Clip.Lasting(0.7f)
        .Grow("", (0, 0.05f), (0.25f, 1.15f), (0.4f, 0.95f), (0.55f, 1.02f), (0.7f, 1))
        .Grow("miasma", (0, 0.3f), (0.5f, 1.1f), (0.7f, 1))
        .Fade("miasma", (0, 0), (0.3f, 1))
        .Show("flash", 0, 0.5f)
        .Grow("flash", (0, 0.3f), (0.45f, 1.3f))
        .Fade("flash", (0, 1), (0.45f, 0))
        .Grow("fangs", (0, 0.4f), (0.35f, 1.15f), (0.7f, 1))
        .Spin("swirl", -1.2f)
        .Spin("runes", 0.4f)
        .Spin("seal", -0.2f)
        .Grow("glow", (0, 1.6f), (0.3f, 0.9f), (0.7f, 1));

    // Held open: the swirl turns one way and the seals the other, the core throbs and the smoke breathes.
    private static readonly Clip Open = Clip.Looping(2)
        .Spin("swirl", -1)
        .Spin("runes", 0.25f)
        .Spin("seal", -0.15f)
        .Spin("fangs", 0.08f)
        .Pulse("glow", 0.18f, cycles: 2)
        .Pulse("BlackHoleCenter", 0.05f, cycles: 4)
        .Breathe("miasma", 0.04f);

    // Swells once, then is sucked shut into a point while a last ring flashes out.
    private static readonly Clip Collapse = Clip.Lasting(0.6f)
        .Grow("", (0, 1), (0.2f, 1.12f), (0.55f, 0.02f), (0.6f, 0.02f))
        .Spin("swirl", -1.5f)
        .Spin("runes", 0.3f)
        .Fade("miasma", (0, 1), (0.45f, 0))
        .Grow("glow", (0, 1), (0.2f, 1.5f), (0.55f, 0.5f))
        .Show("flash", 0.35f, 0.6f)
        .Grow("flash", (0.35f, 0.2f), (0.6f, 1.1f))
        .Fade("flash", (0.35f, 1), (0.6f, 0))
        .AtEnd<DemonRealm>(realm => realm.DestroySelf());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Opening", Opening, then: "Open")
        .State("Open", Open)
        .State("Death", Collapse)
        .On("Death", to: "Death");

    /// <summary>Pictures 1 to 3 are the ember realm, 4 to 6 the violet one with a second seal, 7 to 9 the deep one with thorns.</summary>
    public static readonly string[] Tiers = ["Tier1", "Tier2", "Tier3"];

    public void Declare(Content content) => content.Template("Effect/DemonRealm", node =>
    {
        node.AddGroup(SortingLayer.Interface, 0);
        Node hole = node.Child("BlackHole");
        var animators = new Animator[Tiers.Length];
        for (int i = 0; i < Tiers.Length; i++)
        {
            Node tier = hole.Child(Tiers[i]);
            tier.AddRig("Effect/DemonRealm#" + Tiers[i]);
            animators[i] = tier.Animate(Moves);
            tier.Active = i == 0;
        }

        Node[] chains = new Node[Strands], chainRanges = new Node[Strands], hands = new Node[Strands], handRanges = new Node[Strands];
        for (int i = 0; i < Strands; i++)
        {
            (chains[i], chainRanges[i]) = Chain(node, "Chain" + i);
            (hands[i], handRanges[i]) = Hand(node, "Hand" + i);
        }
        // The bomb sets the chains of its first two realms; the deep realm keeps these, so that its hands come after the
        // chains of the realm below it, and not in their place.
        node.Add(new DemonRealm(animators, chains, chainRanges, hands, handRanges) { _chainsCountMax = Strands });
    });

    private static (Node Strand, Node Range) Chain(Node node, string name)
    {
        Node strand = node.Child(name);
        // The chain is tiled, link after link, out to the tip as it grows.
        Sprite links = strand.Child("Arm").AddSprite("Effect/Chain", SortingLayer.Interface, 1);
        links.Tiled = true;
        links.Size = links.Size with { X = 0 };
        strand.Child("Tip").AddSprite("Effect/ChainTip", SortingLayer.Interface, 2);
        strand.Active = false;
        return (strand, Range(node, name, 1));
    }

    private static (Node Strand, Node Range) Hand(Node node, string name)
    {
        Node strand = node.Child(name);
        // One picture, arm and hand: its arm is the middle of a slice, repeated as the hand reaches out.
        Sprite arm = strand.Child("BlackHand").AddSprite(DemonRealm.OpenHand, SortingLayer.Interface, 2);
        arm.Tiled = true;
        arm.Size = arm.Size with { X = 0 };
        strand.Active = false;
        return (strand, Range(node, name, 2));
    }

    private static Node Range(Node node, string name, int type)
    {
        Node range = node.Child(name + "Range");
        range.Add(new CircleArea(Layers.PlantRange, StrandReach));
        range.Add(new DemonRealmRange(type));
        range.Active = false;
        return range;
    }
}
