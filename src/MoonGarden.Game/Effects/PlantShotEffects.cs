namespace MoonGarden.Game;

/// <summary>The splashes of the frost and spore shots, the frost circle of the third frost ball, and the spore stars.</summary>
internal sealed class PlantShotEffects : IContent
{
    /// <summary>The frost circle's reach, in world units about the point where it lies.</summary>
    private static readonly Vector2 CircleSize = new(1.6f, 1.2f);

    private static readonly (string Name, Color Tint)[] Splats =
    [
        ("Snowflakes", Color.Hex("#a9e0ff")),
        ("CrushedIce", Color.Hex("#e6f7ff")),
        ("LawBall11", Color.Hex("#b9a2ff")),
        ("LawBall12", Color.Hex("#9a82f0")),
        ("LawBall13", Color.Hex("#c8b4ff")),
        ("Bubbles1", Color.Hex("#d8a6f0")),
        ("Bubbles2", Color.Hex("#c58ae8")),
        ("Bubbles3", Color.Hex("#a8e06a")),
        ("Bubbles4", Color.Hex("#7fd0a0")),
    ];

    /// <summary>The reach of a launched star's sensor, in world units about it.</summary>
    private const float StarSensor = 0.5f;

    // Lies flat on the lawn: the seal turns one way and the ice star the other, and the cold in it throbs.
    private static readonly Clip FrostTurn = Clip.Looping(4)
        .Spin("runes", 0.25f)
        .Spin("flake", -0.2f)
        .Pulse("glow", 0.08f, cycles: 4)
        .Flicker("glow", 0.75f, 1, cycles: 4);

    private static readonly ParticleStyle FrostRising = new("Particle/Flake")
    {
        Rate = 12, Duration = MagicCircleGround.Seconds, Area = new(1.3f, 0.35f), Life = (0.7f, 1.2f), Speed = (0.3f, 0.8f),
        Direction = (80, 100), Size = (0.2f, 0.4f), Spin = (-120, 120), Gravity = -0.4f, Fade = (0.2f, 0.5f),
        Colors = [Color.Hex("#effcff"), Color.Hex("#8ad8ff"), Color.Hex("#c8f0ff")],
    };

    private static readonly Clip HaloThrob = Clip.Looping(1.2f).Pulse("", 0.15f).Flicker("", 0.7f);

    private static readonly string[] OrbitColours = ["#a56ad8", "#a8e06a", "#d8ff9a"];

    private static readonly ParticleStyle SporeSparkle = new("Particle/Spark")
    {
        Rate = 14, Area = new(0.5f, 0.5f), Life = (0.35f, 0.7f), Speed = (0.2f, 0.7f), Size = (0.15f, 0.3f),
        Fade = (0.1f, 0.3f), Additive = true, Colors = [Color.Hex("#d8ff9a"), Color.Hex("#a8e06a"), Color.Hex("#e0b4f0")],
    };

    public void Declare(Content content)
    {
        foreach (string name in new[] { "SporeStar", "SporeStar2" })
        {
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Subject, 0);
                Node look = node.Child("Look");
                // A soft halo throbs behind the star, and three spores circle it as it turns; it sheds sparkles as it
                // grows and a trail as it flies.
                Node halo = look.Child("Halo");
                halo.Scale = new Vector2(3.4f);
                Sprite glow = halo.AddSprite("Particle/Glow", SortingLayer.Subject);
                (glow.Color, glow.Additive) = (Color.Hex("#c8f08a") with { A = 0.8f }, true);
                halo.Animate(HaloThrob);
                look.Child("Star").AddSprite("Effect/SporeStar", SortingLayer.Subject, 1);
                for (int i = 0; i < OrbitColours.Length; i++)
                {
                    float angle = i * MathF.Tau / OrbitColours.Length;
                    Node mote = look.Child("Spore" + i, 0.75f * MathF.Cos(angle), 0.75f * MathF.Sin(angle));
                    mote.Scale = new Vector2(0.45f);
                    mote.AddSprite("Particle/Dot", SortingLayer.Subject, 2).Color = Color.Hex(OrbitColours[i]);
                }
                node.Child("Sparkle").Add(new Particles(SporeSparkle) { Layer = SortingLayer.Subject, Order = 3 });
                if (name == "SporeStar2")
                    look.Scale = new Vector2(0.8f);
                Node sensor = node.Child("Sensor");
                sensor.Add(new CircleArea(Layers.PlantRange, StarSensor));
                node.Add(new SporeStar(sensor.Add(new RangeBiology(CampType.Plant) { isAir = true }), look));
            });
        }

        content.Template("Effect/SporeBomb", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            Node shape = node.Child("Shape");
            shape.AddSprite("Effect/SporeBomb", SortingLayer.Subject);
            node.Add(new SporeBomb(shape));
        });

        foreach ((string name, float size) in new[] { ("SporeStarBomb", 2.6f), ("SporeStarBomb2", 1.6f) })
        {
            content.Template("Effect/" + name, node =>
            {
                node.Scale = new Vector2(size);
                SporeBurst.Build(node);
            });
        }

        foreach ((string name, Color tint) in Splats)
            content.Template("Effect/" + name, node => Splat.Build(node, tint));

        content.Template("Effect/MagicCircleGround", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            Node look = node.Child("Look");
            // Drawn 2 wide, shown as wide as the circle's reach.
            look.Child("Art").Scaled(CircleSize.X / 2).AddRig("Effect/FrostCircle").Animate(FrostTurn);
            node.Child("Frost", 0, 0.1f).Add(new Particles(FrostRising) { Layer = SortingLayer.Subject, Order = 1 });
            node.Add(new BoxArea(Layers.PlantRange, CircleSize.X, CircleSize.Y) { Offset = new(0, CircleSize.Y / 2) });
            node.Add(new MagicCircleGround(node.Add(new RangeBiology(CampType.Plant)), look));
        });
    }
}
