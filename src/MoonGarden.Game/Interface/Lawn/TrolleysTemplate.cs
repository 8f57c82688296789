/*
 * Registers the template from which a row's cart is made: a trigger area on the root, a drawn
 * shape scaled to 0.8 below it, and the Trolleys component that answers to zombies. The graph
 * rests in Idle until Trolleys fires the "Run" trigger. Nothing leads back to Idle, because the
 * cart is destroyed at the end of its run.
 */
namespace MoonGarden.Game;

/// <summary>The lantern cart: it idles with a purr and a blinking lantern-rabbit, and roars off with its blades whirring.</summary>
internal sealed class TrolleysTemplate : IContent
{
    public const string Name = "Prop/Trolleys";

    private static readonly Clip Idle = Clip.Looping(2.6f)
        .Bob("cart", 0, 1.5f, cycles: 13)
        .Sway("lantern", 4, cycles: 2)
        .Sway("ear-front", 8, cycles: 2, phase: 0.2f)
        .Sway("ear-back", 6, cycles: 2, phase: 0.35f)
        .Blink("eyes", 1.7f)
        .Turn("blades", (0, 0), (2.6f, 90));

    /// <summary>
    /// The cart's turn starts and ends at -2, so the 0.4-second loop repeats without a jerk.
    /// </summary>
    private static readonly Clip Running = Clip.Looping(0.4f)
        .Bob("cart", 0, 5, cycles: 4)
        .Turn("cart", (0, -2), (0.2f, 2), (0.4f, -2))
        .Spin("wheel-back wheel-front", -2)
        .Spin("blades", -3)
        .Show("flame")
        .Flicker("flame", 0.6f, 1, cycles: 4)
        .Sway("lantern", 10, cycles: 2)
        .Sway("ear-front ear-back", 16, cycles: 2);

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", Idle)
        .State("Run", Running)
        .On("Run", to: "Run");

    public void Declare(Content content) => content.Template(Name, node =>
    {
        node.AddGroup(SortingLayer.Subject);
        node.Add(new BoxArea(Layers.Defense, 0.9f, 1.1f) { Offset = new Vector2(0.1f, 0.5f), Sweeps = true });
        Node shape = node.Child("Shape").Scaled(0.8f);
        shape.AddRig("Prop/Trolleys");
        node.Add(new Trolleys(shape.Animate(Moves)));
    });
}
