/*
 * Registers the two homing bombs, which share their clip, trail and build routine and differ in
 * rig and flight values. The clip loops because the HomingBombs component, not the animation,
 * decides when the node goes.
 */
namespace MoonGarden.Game;

/// <summary>The mine's homing bombs: a violet one, and a faster cyan one that opens a cave where it strikes.</summary>
internal sealed class HomingBombTemplates : IContent
{
    private static readonly Clip Glow = Clip.Looping(0.4f)
        .Pulse("orb", 0.15f)
        .Flicker("tail", 0.6f, 1, cycles: 2);

    private static readonly ParticleStyle Trail = new("Particle/Glow")
    {
        Rate = 30, Life = (0.2f, 0.35f), Size = (0.15f, 0.3f), Fade = (0, 0.3f), Additive = true,
        Colors = [Color.Hex("#d088f8"), Color.Hex("#f0d8ff")],
    };

    public void Declare(Content content)
    {
        // Keeps the component's defaults: speed 5, arc height 1, damage 60 and no cave. The bomb
        // is created inside the lambda, so each node gets its own target and timers.
        content.Template("Effect/HomingBombs", node => Build(node, "Effect/HomingBomb", new HomingBombs()));
        content.Template("Effect/HomingBombs2", node => Build(node, "Effect/HomingBomb#2",
            new HomingBombs { speed = 6, arcHeight = 1.2f, damage = 90, isPortal = true }));
    }

    private static void Build(Node node, string rig, HomingBombs bomb)
    {
        node.AddGroup(SortingLayer.Interface, 0);
        node.AddRig(rig).Animate(Glow);
        node.Child("Trail").Add(new Particles(Trail) { Layer = SortingLayer.Interface });
        node.Add(bomb);
    }
}
