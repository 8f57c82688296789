namespace MoonGarden.Game;

/// <summary>The kinds' own effects: the spent flower of a skeleton that rises again.</summary>
internal sealed class ZombieKindEffects : IContent
{
    // The red spider-lily a rampant skeleton wears bursts into petals that drift up and away as it rises.
    private static readonly ParticleStyle Petals = new("Particle/Petal")
    {
        Burst = 18,
        Duration = 0,
        Life = (0.9f, 1.6f),
        Speed = (0.6f, 1.6f),
        Direction = (30, 150),
        Size = (0.12f, 0.24f),
        Gravity = -0.4f,
        Drag = 1.2f,
        Spin = (-240, 240),
        Angle = (0, 360),
        Area = new Vector2(0.4f, 0.3f),
        Colors = [Color.Hex("#e02424"), Color.Hex("#ff6a48"), Color.Hex("#ffc845")],
        Fade = (0.05f, 0.5f),
    };

    // The revival flower turns slowly as it flies, its halo breathing.
    private static readonly Clip Drift = Clip.Looping(1.6f).Pulse("halo", 0.15f).Sway("petals", 8);

    public void Declare(Content content)
    {
        content.Template("Effect/FlowersOtherSide", node =>
        {
            node.AddGroup(SortingLayer.Subject);
            node.Child("Petals").Add(new Particles(Petals) { RemovesNode = true });
            node.Add(new RemoveAfter(1.8f));
        });
        content.Template("Effect/FlowerRevival", node =>
        {
            node.AddGroup(SortingLayer.Subject, 9000);
            node.AddRig("Effect/FlowerRevival").Animate(Drift);
            node.Add(new FlowerRevival { moveSpeed = 4 });
        });
    }
}
