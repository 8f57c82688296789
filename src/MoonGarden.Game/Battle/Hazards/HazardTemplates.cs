/*
 * Declares the templates of two hazards and the clips that time them. Each template builds a node
 * with a sorting group, a rig and range sensors, then hands these to the component that moves or
 * strikes. Control also runs back from the animation: Tornado fires the triggers that show and
 * hide its funnel, while the clips call Attack on the storm and destroy either hazard's node when
 * they end.
 */
namespace MoonGarden.Game;

/// <summary>The whirlwind and the thunderbolt, which the battle sends in levels that call for them.</summary>
internal sealed class HazardTemplates : IContent
{
    // The funnel's rings turn at their own speeds; it grows out of the ground and sinks back into it.
    private static readonly Clip Whirl = Clip.Looping(0.6f)
        .Sway("ring0", 6).Sway("ring1", -8, phase: 0.1f).Sway("ring2", 10, phase: 0.2f).Sway("ring3", -12, phase: 0.3f)
        .Sway("ring4", 14, phase: 0.4f).Sway("ring5", -16, phase: 0.5f).Sway("ring6", 18, phase: 0.6f)
        .Pulse("shadow", 0.08f, cycles: 2);

    private static readonly Clip Rise = Clip.Lasting(0.5f).Grow("", (0, 0.1f), (0.4f, 1.08f), (0.5f, 1)).Fade("", (0, 0), (0.25f, 1));

    /// <summary>
    /// Tornado.Finish only fires Hide, so the node is removed here; until then, Update goes on
    /// pulling zombies through the 0.6 s of sinking.
    /// </summary>
    private static readonly Clip Sink = Clip.Lasting(0.6f).Grow("", (0, 1), (0.6f, 0.1f)).Fade("", (0, 1), (0.6f, 0))
        .AtEnd<Tornado>(tornado => tornado.Node.Destroy());

    /// <summary>
    /// Two layers let the rings keep turning while the funnel grows or sinks. The trigger names
    /// must match the strings Tornado passes to SetTrigger.
    /// </summary>
    private static readonly AnimationGraph Funnel = new AnimationGraph()
        .State("Whirl", Whirl)
        .NextLayer()
        .State("Still", Clip.Looping(1))
        .State("Show", Rise, then: "Still")
        .State("Hide", Sink, then: "Still")
        .On("Show", to: "Show")
        .On("Hide", to: "Hide");

    // The cloud gathers, the bolt strikes at 0.55 s and burns, and the scorch mark lingers and fades.
    private static readonly Clip Strike = Clip.Lasting(1.8f)
        .Fade("cloud", (0, 0), (0.4f, 1), (1.2f, 1), (1.8f, 0))
        .Show("bolt", 0.55f, 0.9f)
        .Flicker("bolt", 0.3f, 1, cycles: 4)
        .Show("scorch", 0.55f)
        .Fade("scorch", (0.55f, 1), (1.3f, 1), (1.8f, 0))
        .Show("mark", 0, 0.55f)
        .Pulse("mark", 0.15f, cycles: 3)
        .At<Thunderstorm>(0.55f, storm => storm.Attack())
        .AtEnd<Thunderstorm>(storm => storm.Node.Destroy());

    public void Declare(Content content)
    {
        content.Template("Effect/Tornado", node =>
        {
            SortingGroup group = node.AddGroup(SortingLayer.Subject);
            Node shape = node.Child("Shape").AddRig("Effect/Tornado");
            Animator animator = shape.Animate(Funnel);
            Node pull = node.Child("Pull");
            // The camp names the side that seeks, so Plant here finds zombies.
            pull.Add(new CircleArea(Layers.Range(CampType.Plant), 0.9f) { Offset = new(0, 0.6f) });
            node.Add(new Tornado(animator, pull.Add(new RangeBiology(CampType.Plant)), group));
        });

        content.Template("Effect/Thunderstorm", node =>
        {
            SortingGroup group = node.AddGroup(SortingLayer.Subject);
            node.Child("Shape").AddRig("Effect/Thunderstorm");
            Node plants = node.Child("Plants");
            // Centred 0.6 up and 1.2 high, the box reaches from the node's own height to 1.2 above
            // it.
            plants.Add(new BoxArea(Layers.Range(CampType.Zombie), 1.1f, 1.2f) { Offset = new(0, 0.6f) });
            Node zombies = node.Child("Zombies");
            zombies.Add(new BoxArea(Layers.Range(CampType.Plant), 1.1f, 1.2f) { Offset = new(0, 0.6f) });
            // Both sensors have the same type, so the compiler won't catch a swap: plants go
            // first.
            var storm = new Thunderstorm(plants.Add(new RangeBiology(CampType.Zombie)), zombies.Add(new RangeBiology(CampType.Plant)), group);
            node.Add(storm);
            node.Child("Shape").Animate(Strike);
        });
    }
}
