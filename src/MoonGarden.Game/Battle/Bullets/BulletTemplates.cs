namespace MoonGarden.Game;

/// <summary>The shots' templates, and the splashes they leave where they strike.</summary>
internal sealed class BulletTemplates : IContent
{
    // A shot's striking radius, in world units, before the record's size.
    private const float ShotRadius = 0.15f;

    // What a shot leaves behind it in the air, when its record names a trail; the record names the picture.
    private static readonly ParticleStyle Trail = new("Particle/Dot")
    {
        Rate = 40,
        Life = (0.2f, 0.35f),
        Size = (0.5f, 0.8f),
        Growth = 0.3f,
        Speed = (0, 0.3f),
        Fade = (0, 0.6f),
    };

    private static readonly (string Name, Color Tint)[] Splats =
    [
        ("PeaSplat", Color.Hex("#8fd14f")),
        ("PeaSplatYellow", Color.Hex("#ffd54a")),
        ("PeaSplatRed", Color.Hex("#e0553c")),
        ("PeaSplatPurple", Color.Hex("#a56ad8")),
    ];

    public void Declare(Content content)
    {
        content.Template("Bullet/Pea", node => Shot(node, new Pea(), "Bullet/pea"));
        content.Template("Bullet/Moment", node => Shot(node, new Moment(), null));
        content.Template("Bullet/OrdzomEat", node => Shot(node, new OrdzomEat(), null));
        foreach ((string name, Color tint) in Splats)
            content.Template("Effect/" + name, node => Splat.Build(node, tint));
        content.Template("Effect/ImmediateDamage", node => node.Add(new ImmediateDamage()));
    }

    private static void Shot(Node node, BulletBase bullet, string? picture)
    {
        node.Add(new CircleArea(Layers.PlantBullet, ShotRadius) { Sweeps = true });
        Node shape = node.Child("Shape");
        shape.AddGroup(SortingLayer.Subject);
        if (picture is not null)
            shape.Child("Pea").AddSprite(picture, SortingLayer.Subject);
        node.Child("Shadow").AddSprite("Bullet/Shadow", SortingLayer.Subject);
        if (picture is not null)
        {
            Node trail = node.Child("Trail");
            trail.Add(new Particles(Trail) { Layer = SortingLayer.Subject });
            trail.Active = false;
        }

        node.Add(bullet);
    }
}
