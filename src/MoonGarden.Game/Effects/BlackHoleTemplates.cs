namespace MoonGarden.Game;

/// <summary>The chomper's black holes: a swirl that opens, is torn three times, and closes; the second kind drifts right.</summary>
internal sealed class BlackHoleTemplates : IContent
{
    /// <summary>The pull reaches three units behind the hole and five ahead in the row; the tear, the hole itself.</summary>
    private static readonly Vector2 PullSize = new(8, 1.2f), PullCentre = new(1, -0.4f);
    private static readonly Vector2 TearSize = new(1.5f, 1.4f), TearCentre = new(0, -0.3f);

    /// <summary>Units a second that the drifting hole moves right.</summary>
    private const float DriftSpeed = 0.5f;

    private const float Scale = 1.3f;

    // Opens with a lurch and a ring of light, streaks start falling in, and it spins; each stroke at 1.0, 1.8 and 2.6 s
    // cracks the tear white; it swells once and snaps shut with a last ring by 3.4 s.
    private static readonly Clip Open = Clip.Lasting(3.4f)
        .Grow("", (0, 0.1f), (0.35f, 1.1f), (0.5f, 1), (3, 1), (3.1f, 1.08f), (3.4f, 0.05f))
        .Spin("swirl", -3)
        .Spin("rim", 1)
        .Pulse("core", 0.08f, cycles: 4)
        .Show("streaks", 0.25f, 3.2f)
        .Fade("streaks", (0.25f, 0), (0.6f, 1), (2.9f, 1), (3.2f, 0))
        .Spin("streaks", -5)
        .Grow("streaks", (0.25f, 1.25f), (0.6f, 1), (1, 1.12f), (1.4f, 0.96f), (1.8f, 1.12f), (2.2f, 0.96f), (2.6f, 1.12f), (3.2f, 0.6f))
        .Fade("glow", (0, 0), (0.4f, 1), (3, 1), (3.4f, 0))
        .Pulse("glow", 0.1f, cycles: 6)
        .Show("flash")
        .Grow("flash", (0, 0.4f), (0.4f, 1.4f), (3.09f, 1.4f), (3.1f, 0.3f), (3.4f, 1.6f))
        .Fade("flash", (0, 1), (0.4f, 0), (3.09f, 0), (3.1f, 1), (3.4f, 0))
        .Fade("tear", (0.99f, 0), (1, 1), (1.25f, 1), (1.26f, 0), (1.79f, 0), (1.8f, 1), (2.05f, 1), (2.06f, 0), (2.59f, 0),
            (2.6f, 1), (2.9f, 1), (2.91f, 0))
        .Grow("tear", (1, 0.7f), (1.2f, 1.1f), (1.8f, 0.8f), (2, 1.2f), (2.6f, 0.9f), (2.85f, 1.35f))
        .At<BlackHole>(1, hole => hole.Break())
        .At<BlackHole>(1.8f, hole => hole.Break())
        .At<BlackHole>(2.6f, hole => hole.Break())
        .AtEnd<BlackHole>(hole => hole.DestroySelf());

    private static readonly ParticleStyle Motes = new("Particle/Glow")
    {
        Rate = 14, Duration = 3, Area = new(2.4f, 1.4f), Life = (0.5f, 0.9f), Speed = (0.3f, 0.8f), Size = (0.2f, 0.45f),
        Fade = (0.2f, 0.4f), Additive = true, Colors = [Color.Hex("#d088f8"), Color.Hex("#9a54e0"), Color.Hex("#ffd0f8")],
    };

    public void Declare(Content content)
    {
        content.Template("Effect/BlackHole", node => Build(node, "Effect/BlackHole", 0));
        content.Template("Effect/BlackHole2", node => Build(node, "Effect/BlackHole#Drift", DriftSpeed));
    }

    /// <summary>The drifting hole is the collapsing one: shards orbit in its rim, space cracks about its core, and it leaves a wake.</summary>
    private static void Build(Node node, string look, float drift)
    {
        node.AddGroup(SortingLayer.Interface, 0);
        Node pull = node.Child("Pull");
        pull.Add(new BoxArea(Layers.PlantRange, PullSize.X, PullSize.Y) { Offset = PullCentre });
        var pullRange = pull.Add(new RangeBiology(CampType.Plant));

        Node figure = node.Child("Figure");
        figure.Scale = new Vector2(Scale);
        figure.AddRig(look);
        figure.Animate(Open);
        figure.Child("Motes").Add(new Particles(Motes) { Layer = SortingLayer.Interface, Order = 1 });

        Node space = node.Child("Space1");
        space.Add(new BoxArea(Layers.PlantRange, TearSize.X, TearSize.Y) { Offset = TearCentre });
        space.Add(new BlackHoleSpace(space.Add(new RangeBiology(CampType.Plant))));
        node.Add(new BlackHole(pullRange, drift));
    }
}
