namespace MoonGarden.Game;

/// <summary>The mini cherries and their small blast, and the chomper's beam.</summary>
internal sealed class RowBlastTemplates : IContent
{
    /// <summary>The height of the beam's reach, in world units, about its line.</summary>
    private const float BeamHeight = 0.6f;

    // Each is dressed as the bomb's stage that leaves it: plain, in the brothers' headband, fully armed in a helmet.
    private static readonly (string Name, string Look, int Damage, bool Large, float Radius)[] Cherries =
    [
        ("MiniCherry", "Effect/MiniCherry", 600, false, 0.9f),
        ("MiniCherry2", "Effect/MiniCherry#Band", 900, true, 1.3f),
        ("MiniCherry3", "Effect/MiniCherry#Armed", 1200, true, 1.5f),
    ];

    // It lands, swells twice with its fuse sparking, and blows at 0.9 s.
    private static readonly Clip Swell = Clip.Lasting(0.9f)
        .Scale("body", (0, 1, 1), (0.25f, 1.12f, 0.9f), (0.45f, 0.95f, 1.05f), (0.7f, 1.25f, 0.85f), (0.9f, 1.35f, 1.35f))
        .Show("fuse", 0.1f)
        .Flicker("fuse", 0.3f, 1, cycles: 6)
        .At<MiniCherry>(0.9f, cherry => cherry.AttackRealize());

    // The beam flares, strikes at 0.15 s, and fades by 0.6 s.
    private static readonly Clip Beam = Clip.Lasting(0.6f)
        .Scale("Beam", (0, 1, 0.2f), (0.15f, 1, 1.2f), (0.3f, 1, 0.9f), (0.6f, 1, 0.1f))
        .Fade("Beam", (0, 0.6f), (0.15f, 1), (0.4f, 1), (0.6f, 0))
        .Scale("Flare", (0, 0.3f, 0.3f), (0.12f, 1.3f, 1.3f), (0.2f, 1, 1), (0.6f, 0.2f, 0.2f))
        .Fade("Flare", (0, 0.5f), (0.12f, 1), (0.6f, 0))
        .At<Laser>(0.15f, laser => laser.Attack())
        .AtEnd<Laser>(laser => laser.DestroySelf());

    private static readonly ParticleStyle PoisonBubbles = new("Particle/Dot")
    {
        Burst = 40, Duration = 0, Speed = (0.2f, 0.8f), Direction = (60, 120), Size = (0.1f, 0.25f), Life = (0.3f, 0.6f),
        Gravity = -1, Fade = (0.1f, 0.3f), Additive = true,
        Colors = [Color.Hex("#c8ff7a"), Color.Hex("#d0a8ff"), Color.Hex("#f8ffe8")],
    };

    private static readonly ParticleStyle Embers = new("Particle/Spark")
    {
        Burst = 12, Speed = (2, 4.5f), Size = (0.25f, 0.5f), Life = (0.3f, 0.6f), Gravity = 6, Duration = 0,
        Colors = [Color.Hex("#ffd23e"), Color.Hex("#e2412f"), Color.Hex("#f5a52e")],
    };

    public void Declare(Content content)
    {
        foreach ((string name, string look, int damage, bool large, float radius) in Cherries)
        {
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Subject, 0);
                node.AddRig(look).Animate(new AnimationGraph().State("Swell", Swell));
                if (large)
                    node.Scale = new Vector2(1.25f);
                Node blast = node.Child("Blast");
                blast.Add(new CircleArea(Layers.PlantRange, radius) { Offset = new(0, 0.5f) });
                var range = blast.Add(new RangeBiology(CampType.Plant, large ? RangeType.AddRow : RangeType.ThisRow));
                node.Add(new MiniCherry(range) { Damage = damage, IsLarge = large });
            });
        }

        content.Template("Effect/BombCherry2", node =>
        {
            node.Scale = new Vector2(1.8f);
            Splat.Build(node, Color.Hex("#e2412f"));
            node.Child("Embers").Add(new Particles(Embers) { Layer = SortingLayer.Subject, RemovesNode = true });
        });

        content.Template("Effect/Laser", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            Node beam = node.Child("Beam");
            // The beam is tiled so that its twisting poison strand keeps its pitch all the way to the lawn's edge.
            beam.Add(new Sprite(Assets.Picture("Effect/Laser")) { Size = new(LawnReach.LawnEdgeX * 2, BeamHeight), Tiled = true })
                .Additive = true;
            // The poison strand is laid over the glow in plain colour: added to the bright core it would fade to white.
            beam.Child("Strand").Add(new Sprite(Assets.Picture("Effect/LaserStrand")) { Size = new(LawnReach.LawnEdgeX * 2, BeamHeight), Tiled = true });
            Node flare = node.Child("Flare");
            flare.Scale = new Vector2(2.2f);
            Sprite glow = flare.AddSprite("Particle/Glow", SortingLayer.Subject, 1);
            (glow.Color, glow.Additive) = (Color.Hex("#c8ff7a"), true);
            node.Child("Bubbles", LawnReach.LawnEdgeX, 0)
                .Add(new Particles(PoisonBubbles with { Area = new(LawnReach.LawnEdgeX * 2, BeamHeight / 2) }) { Layer = SortingLayer.Subject, Order = 2 });
            Node reach = node.Child("Reach");
            BoxArea area = reach.Add(new BoxArea(Layers.PlantRange, 1, BeamHeight));
            reach.Add(new LawnReach(area, 0));
            node.Animate(new AnimationGraph().State("Beam", Beam));
            node.Add(new Laser(reach.Add(new RangeBiology(CampType.Plant))));
        });
    }
}
