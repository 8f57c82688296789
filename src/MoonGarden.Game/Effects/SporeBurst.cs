namespace MoonGarden.Game;

/// <summary>
/// A spore star bursting: a flash of green light at the point it struck, a ring thrown out from there, and stars and
/// glowing spores flung from that one point, slowing as they go. Then it is gone.
/// </summary>
internal sealed class SporeBurst : Component
{
    /// <summary>The flash and ring; the thrown stars outlive them.</summary>
    private const float FlashSeconds = 0.45f;

    /// <summary>Long enough for the last spore to fade.</summary>
    private const float Seconds = 0.95f;

    private static readonly Color Light = Color.Hex("#d8ff9a");

    private static readonly ParticleStyle Rays = new("Particle/Streak")
    {
        Burst = 10, Speed = (2.6f, 3.8f), Drag = 4, Life = (0.15f, 0.24f), Size = (0.3f, 0.42f), FacesTravel = true,
        Fade = (0, 0.6f), Additive = true, Duration = 0, Colors = [Light, Color.Hex("#f4ffd8")],
    };

    private static readonly ParticleStyle Stars = new("Particle/Star")
    {
        Burst = 9, Speed = (2.2f, 3.4f), Drag = 2.6f, Gravity = 0.4f, Life = (0.5f, 0.75f), Size = (0.22f, 0.34f),
        Growth = 0.4f, Spin = (-360, 360), Fade = (0, 0.45f), Duration = 0,
        Colors = [Color.Hex("#b8f070"), Color.Hex("#a8e06a"), Color.Hex("#e8ffc0")],
    };

    private static readonly ParticleStyle Spores = new("Particle/Glow")
    {
        Burst = 16, Speed = (0.8f, 2.6f), Drag = 2.2f, Gravity = -0.35f, Life = (0.6f, 0.9f), Size = (0.12f, 0.26f),
        Fade = (0.1f, 0.6f), Additive = true, Duration = 0,
        Colors = [Light, Color.Hex("#a8e06a"), Color.Hex("#e0b4f0")],
    };

    private readonly Node _look;

    private SporeBurst(Node look) => _look = look;

    public static void Build(Node node)
    {
        Node look = node.Child("Look");
        look.AddGroup(SortingLayer.Subject);
        Sprite flash = look.Child("Flash").Scaled(0.4f).AddSprite("Particle/Glow", SortingLayer.Subject);
        flash.Color = Light;
        flash.Additive = true;
        look.Child("Ring").Scaled(0.2f).AddSprite("Particle/Ring", SortingLayer.Subject).Color = Light;
        look.Child("Rays").Add(new Particles(Rays) { Layer = SortingLayer.Subject });
        look.Child("Stars").Add(new Particles(Stars) { Layer = SortingLayer.Subject });
        look.Child("Spores").Add(new Particles(Spores) { Layer = SortingLayer.Subject });
        Sprite core = look.Child("Core").Scaled(0.3f).AddSprite("Particle/Spark", SortingLayer.Subject);
        core.Color = Color.Hex("#f8ffe8");
        core.Additive = true;
        node.Add(new SporeBurst(look));
    }

    protected override void Start()
    {
        // In front of everything of the row it burst in.
        if (_look.Get<SortingGroup>() is { } group)
            group.Order = SubjectLayer.GetBulletLayer(Splat.RowAt(Node.Position.Y)) + 1;
        _look.Rotation = Rng.Range(0, 360f);

        Node flash = _look.Find("Flash")!;
        flash.TweenScale(1.5f, FlashSeconds).Eased(Ease.OutQuad);
        flash.TweenAlpha(0, FlashSeconds).Eased(Ease.InQuad);
        Node core = _look.Find("Core")!;
        core.TweenScale(0.9f, FlashSeconds * 0.3f).Eased(Ease.OutQuad);
        core.TweenAlpha(0, FlashSeconds * 0.7f).Delayed(FlashSeconds * 0.2f);
        Node ring = _look.Find("Ring")!;
        ring.TweenScale(1.3f, FlashSeconds).Eased(Ease.OutCubic);
        ring.TweenAlpha(0, FlashSeconds).Eased(Ease.InQuad);
        this.After(Seconds, Node.Destroy);
    }
}
