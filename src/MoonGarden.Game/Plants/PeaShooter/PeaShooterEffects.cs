namespace MoonGarden.Game;

/// <summary>Where the pea shooter's stages strike: shattering peas on path 2 level 1, and the cannonballs' blasts.</summary>
internal sealed class PeaShooterEffects : IContent
{
    private static readonly (string Name, Color Tint)[] Shatters =
    [
        ("PeaFragmented1", Color.Hex("#8fd14f")),
        ("PeaFragmented2", Color.Hex("#6cc04a")),
        ("PeaFragmented3", Color.Hex("#ffd54a")),
        ("PeaFragmented4", Color.Hex("#e0553c")),
    ];

    // Small blasts for the volleys, big ones for the skill's cannonball; the red ones are the third level's.
    private static readonly (string Name, string Look, float Size)[] Blasts =
    [
        ("ExplosionCloudOrangeSmall", "", 1.0f),
        ("ExplosionCloudRedSmall", "#Red", 1.1f),
        ("ExplosionCloudOrangeBig", "", 1.9f),
        ("ExplosionCloudRedBig", "#Red", 2.6f),
    ];

    // The core flashes, the spikes burst outwards and spin a little, the ring spreads, the cloud lingers and fades.
    private static readonly Clip Burst = Clip.Lasting(0.5f)
        .Grow("core", (0, 0.3f), (0.08f, 1.1f), (0.3f, 0.8f))
        .Fade("core", (0, 1), (0.2f, 1), (0.35f, 0))
        .Grow("spikes", (0, 0.2f), (0.1f, 1.05f), (0.3f, 1.15f))
        .Fade("spikes", (0, 1), (0.15f, 1), (0.3f, 0))
        .Turn("spikes", (0, 0), (0.3f, 20))
        .Grow("ring", (0, 0.3f), (0.35f, 1.3f))
        .Fade("ring", (0, 1), (0.35f, 0))
        .Grow("cloud", (0, 0.5f), (0.2f, 1), (0.5f, 1.15f))
        .Fade("cloud", (0, 1), (0.25f, 0.9f), (0.5f, 0))
        .AtEnd<EffectDestroy>(effect => (effect.Node.Parent ?? effect.Node).Destroy());

    private static readonly ParticleStyle Smoke = new("Particle/Smoke")
    {
        Burst = 6, Area = new(0.4f, 0.3f), Life = (0.4f, 0.7f), Speed = (0.6f, 1.4f), Direction = (30, 150),
        Size = (0.4f, 0.8f), Spin = (-90, 90), Gravity = -1, Fade = (0.1f, 0.5f), Colors = [Color.Hex("#6b5a60")],
    };

    public void Declare(Content content)
    {
        foreach ((string name, Color tint) in Shatters)
            content.Template("Effect/" + name, node => Splat.Build(node, tint));

        foreach ((string name, string look, float size) in Blasts)
        {
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Subject, 0);
                Node rig = node.Child("Rig").Scaled(size * 0.6f);
                rig.AddRig("Effect/BlastCloud" + look).Animate(Burst);
                rig.Add(new EffectDestroy());
                node.Child("Smoke").Add(new Particles(Smoke) { Layer = SortingLayer.Subject, RemovesNode = true });
            });
        }
    }
}
