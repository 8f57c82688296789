/*
 * Builds the node that a Trophy component lives on, and registers it as a template under Name.
 * Build puts turning rays behind an "Award" node, which holds one hidden child for each award, and
 * passes those children to Trophy, whose Start activates the one that was won. The clips find
 * their targets by node name, and the graph waits for the "Click" trigger that Trophy sets, so
 * these strings must stay in step.
 */
namespace MoonGarden.Game;

/// <summary>The trophy on the lawn: the award hops on a bed of turning rays, and shines brighter once collected.</summary>
internal sealed class TrophyTemplate : IContent
{
    public const string Name = "Prop/Trophy";

    /// <summary>Above every part of the rays behind it.</summary>
    private const int AwardOrder = 10;

    // The award hops twice a second and squashes as it lands; the rays turn the two ways.
    private static readonly Clip Waiting = Clip.Looping(2.4f)
        .Move("Award", (0, 0, 0), (0.3f, 0, 34), (0.6f, 0, 0), (1.2f, 0, 0), (1.5f, 0, 20), (1.8f, 0, 0), (2.4f, 0, 0))
        .Scale("Award", (0, 1.08f, 0.9f), (0.12f, 0.96f, 1.06f), (0.6f, 1.08f, 0.92f), (0.75f, 1, 1), (1.8f, 1.05f, 0.95f), (1.95f, 1, 1))
        .Spin("wide", 0.25f)
        .Spin("thin", -0.4f)
        .Pulse("glow", 0.1f, cycles: 2)
        .Flicker("beam", 0.6f, 1, cycles: 3);

    /// <summary>
    /// Each track ends on the value it began with, so the loop has no jump. Both spins run at twice
    /// their waiting rate.
    /// </summary>
    private static readonly Clip Collected = Clip.Looping(1.2f)
        .Grow("Award", (0, 1.35f), (0.6f, 1.45f), (1.2f, 1.35f))
        .Grow("Rays", (0, 1.5f), (0.6f, 1.6f), (1.2f, 1.5f))
        .Spin("wide", 0.5f)
        .Spin("thin", -0.8f)
        .Pulse("glow", 0.2f, cycles: 2);

    /// <summary>
    /// No trigger leads back from "Won": a collected trophy keeps shining.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", Waiting)
        .State("Won", Collected)
        .On("Click", to: "Won");

    public void Declare(Content content) => content.Template(Name, Build);

    private static void Build(Node node)
    {
        node.AddGroup(SortingLayer.Interface, 30);
        // Raised by 0.2, the circle reaches from 0.75 below the node's origin to 1.15 above it.
        node.Add(new CircleArea(TriggerLayer.None, 0.95f) { Offset = new Vector2(0, 0.2f) });
        node.Child("Rays").Scaled(0.6f).AddRig("Interface/Award/Rays");
        // The clips move this parent, so whichever award is shown hops and grows without tracks of
        // its own.
        Node award = node.Child("Award");

        // Trophy looks its award up here; a type without an entry shows nothing.
        var shown = new Dictionary<AwardType, Node>
        {
            [AwardType.TrophyGold] = Award(award, "TrophyGold", "Interface/Award/Cup"),
            [AwardType.TrophySilver] = Award(award, "TrophySilver", "Interface/Award/Cup#Silver"),
            [AwardType.TrophyBronze] = Award(award, "TrophyBronze", "Interface/Award/Cup#Bronze"),
            [AwardType.Pocketbook] = Award(award, "Pocketbook", "Interface/Purse"),
            [AwardType.Card] = Award(award, "Card", "Interface/Award/Card"),
            [AwardType.Quincelet] = Award(award, "Quincelet", "Interface/Award/Crate"),
            [AwardType.UnlockTianwaiVisitor] = Award(award, "UnlockTianwaiVisitor", "Interface/Award/Key"),
        };
        // As a child of the card it appears only along with it, drawn one order above.
        // Trophy.Start fills in the picture.
        Sprite plant = shown[AwardType.Card].Child("Plant", 0, 0.1f).Scaled(0.62f).Add(new Sprite { Order = AwardOrder + 1 });
        Animator animator = node.Animate(Moves);
        node.Add(new Trophy(shown, plant, animator));
    }

    private static Node Award(Node parent, string name, string picture)
    {
        Node node = parent.Child(name);
        node.AddSprite(picture, order: AwardOrder);
        node.Active = false;
        return node;
    }
}
