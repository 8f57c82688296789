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

    // The revival flower turns slowly as it flies, its stamens wheeling and its halo breathing.
    private static readonly Clip Drift = Clip.Looping(1.6f).Pulse("halo", 0.15f).Sway("petals", 8).Spin("stamens", 0.25f)
        .Bob("", 0, 6, cycles: 2);

    // It sheds a thin trail of petals on its way, so the eye follows it from the chomper to the fallen plant's cell.
    private static readonly ParticleStyle Trail = Petals with
    {
        Burst = 0, Rate = 12, Duration = float.PositiveInfinity, Speed = (0.1f, 0.4f), Life = (0.5f, 0.9f), Gravity = 0.6f,
        Size = (0.1f, 0.2f),
    };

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
            Node look = node.Child("Look").Scaled(1.3f);
            look.AddRig("Effect/FlowerRevival").Animate(Drift);
            look.Find("halo")!.Require<Sprite>().Additive = true;
            node.Child("Trail").Add(new Particles(Trail) { Layer = SortingLayer.Subject, Order = 8999 });
            node.Add(new FlowerRevival { moveSpeed = 4 });
        });
    }
}
