namespace MoonGarden.Game;

/// <summary>The demon realm: a black hole over the blast, three chains and three black hands coiled inside it.</summary>
internal sealed class DemonRealmTemplates : IContent
{
    private const int Strands = 3;
    private const float StrandReach = 0.35f;

    private static readonly Clip Churn = Clip.Looping(2)
        .Grow("", (0, 0.1f), (0.3f, 1.05f), (0.45f, 1), (2, 1))
        .Spin("swirl", -1)
        .Spin("rim", 0.5f)
        .Pulse("core", 0.08f, cycles: 2);

    private static readonly Clip Open = Clip.Looping(2)
        .Spin("swirl", -1)
        .Spin("rim", 0.5f)
        .Pulse("core", 0.08f, cycles: 2);

    private static readonly Clip Collapse = Clip.Lasting(0.5f)
        .Grow("", (0, 1), (0.15f, 1.15f), (0.5f, 0.02f))
        .Spin("swirl", -2)
        .AtEnd<DemonRealm>(realm => realm.DestroySelf());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Opening", Churn, then: "Open")
        .State("Open", Open)
        .State("Death", Collapse)
        .On("Death", to: "Death");

    public void Declare(Content content) => content.Template("Effect/DemonRealm", node =>
    {
        node.AddGroup(SortingLayer.Interface, 0);
        Node hole = node.Child("BlackHole");
        hole.AddRig("Effect/BlackHole");
        Animator animator = hole.Animate(Moves);

        Node[] chains = new Node[Strands], chainRanges = new Node[Strands], hands = new Node[Strands], handRanges = new Node[Strands];
        for (int i = 0; i < Strands; i++)
        {
            (chains[i], chainRanges[i]) = Strand(node, "Chain" + i, "Effect/Chain", "Effect/ChainTip", null, 1);
            (hands[i], handRanges[i]) = Strand(node, "Hand" + i, "Effect/Chain", "Effect/BlackHand", "Effect/BlackHandClose", 2);
        }
        node.Add(new DemonRealm(animator, chains, chainRanges, hands, handRanges));
    });

    private static (Node Strand, Node Range) Strand(Node node, string name, string arm, string tip, string? closed, int type)
    {
        Node strand = node.Child(name);
        strand.Child("Arm").AddSprite(arm, SortingLayer.Interface, 1);
        Node end = strand.Child("Tip");
        end.Child("Open").AddSprite(tip, SortingLayer.Interface, 2);
        if (closed is not null)
        {
            Node shut = end.Child("Closed");
            shut.AddSprite(closed, SortingLayer.Interface, 2);
            shut.Active = false;
        }
        strand.Active = false;

        Node range = node.Child(name + "Range");
        range.Add(new CircleArea(Layers.PlantRange, StrandReach));
        range.Add(new DemonRealmRange(type));
        range.Active = false;
        return (strand, range);
    }
}
