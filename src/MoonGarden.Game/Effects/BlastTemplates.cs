/*
 * Builds the explosion effects from one shared clip, a tinted cloud rig and a burst of particles.
 * Declare registers a template for each name and varies only the look, the scale and the particle
 * style; Build puts the pieces together. The clip ends by calling Blast, which destroys the whole
 * effect, so whoever spawns one need not remove it. Damage is not dealt here.
 */
namespace MoonGarden.Game;

/// <summary>The clouds of the bombs and mines: a flash, a ring over the area struck, and smoke that drifts up and thins.</summary>
internal sealed class BlastTemplates : IContent
{
    /// <summary>The cherry's cloud spans its three cells; the mine's its own.</summary>
    private const float CherryScale = 2.1f, MineScale = 1.1f;

    /// <summary>
    /// The flash and spikes are gone within half a second, while the smoke holds until 0.55 s and
    /// then thins as it rises. The clip must outlast the sparks, as its end removes them too: the
    /// longest ember lives 0.9 s, against 1.1 s here.
    /// </summary>
    private static readonly Clip Burst = Clip.Lasting(1.1f)
        .Grow("core", (0, 0.2f), (0.08f, 1.2f), (0.25f, 0.9f), (0.5f, 0.3f))
        .Fade("core", (0, 1), (0.35f, 1), (0.5f, 0))
        .Grow("ring", (0, 0.3f), (0.3f, 1.15f))
        .Fade("ring", (0, 1), (0.3f, 0))
        .Grow("spikes", (0, 0.4f), (0.12f, 1.1f), (0.3f, 1.25f))
        .Spin("spikes", 0.08f)
        .Fade("spikes", (0, 1), (0.15f, 1), (0.3f, 0))
        .Grow("cloud", (0, 0.3f), (0.15f, 1), (1.1f, 1.2f))
        .Move("cloud", (0.3f, 0, 0), (1.1f, 0, 30))
        .Fade("cloud", (0, 1), (0.55f, 1), (1.1f, 0))
        .AtEnd<Blast>(blast => blast.DestroySelf());

    private static readonly ParticleStyle Embers = new("Particle/Spark")
    {
        Burst = 26, Area = new(1.2f, 0.8f), Life = (0.4f, 0.9f), Speed = (3, 7), Direction = (0, 180),
        Size = (0.4f, 0.9f), Gravity = 6, Drag = 0.6f, Fade = (0, 0.5f), Additive = true,
        Colors = [Color.Hex("#ffd84a"), Color.Hex("#ffab3c"), Color.Hex("#fff3c4")],
    };

    /// <summary>
    /// Thrown upwards in a fan of 40 to 140 degrees and pulled down harder than the embers, with no
    /// glow, so that they read as earth.
    /// </summary>
    private static readonly ParticleStyle Clods = new("Particle/Clod")
    {
        Burst = 14, Area = new(0.7f, 0.2f), Life = (0.5f, 0.8f), Speed = (2, 4.5f), Direction = (40, 140),
        Size = (0.3f, 0.6f), Angle = (0, 360), Spin = (-400, 400), Gravity = 10, Fade = (0, 0.4f),
        Colors = [Color.Hex("#8a4a34"), Color.Hex("#a5713a"), Color.Hex("#5e3128")],
    };

    public void Declare(Content content)
    {
        // Look is declared by the loop itself, so each builder keeps its own value even though it
        // runs later.
        foreach (var (name, look) in new[] { ("BombCherry", "Red"), ("BombCherryGrey", "Smoke"), ("BombCherryBlue", "Frost"), ("BombCherryPurple", "Magic") })
            content.Template("Effect/" + name, node => Build(node, look, CherryScale, Embers));
        content.Template("Effect/Particles", node => Build(node, "", MineScale, Clods));
        // The with expression copies the style, so the other templates keep their 14 clods. The
        // scale comes to 1.1 × 0.45, about 0.5.
        content.Template("Effect/ExplosionCloudGreenSmall", node => Build(node, "Poison", MineScale * 0.45f, Clods with { Burst = 6 }));
        content.Template("Effect/ParticlesCyan", node => Build(node, "Frost", MineScale, Embers));
        content.Template("Effect/ParticlesCyan2", node => Build(node, "Magic", MineScale * 1.15f, Embers));
        content.Template("Effect/ParticlesCyan3", node => Build(node, "Magic", MineScale * 1.3f, Embers));
        content.Template("Effect/ParticlesBlue", node => Build(node, "Frost", MineScale, Clods));
        content.Template("Effect/ParticlesLightningBlue", node => Build(node, "Electric", MineScale * 1.2f, Embers));
        content.Template("Effect/ParticlesLightningRed", node => Build(node, "Red", MineScale * 1.3f, Embers));
        // Has no cloud and no clip, so no Blast would be called; the particles remove the node
        // themselves.
        content.Template("Effect/Dirtsmall", node =>
        {
            node.AddGroup(SortingLayer.Interface, 0);
            node.Add(new Particles(Clods with { Burst = 10, Speed = (1, 2.5f) }) { Layer = SortingLayer.Interface, RemovesNode = true });
        });
    }

    private static void Build(Node node, string look, float scale, ParticleStyle sparks)
    {
        node.AddGroup(SortingLayer.Interface, 0);
        Node cloud = node.Child("Cloud");
        cloud.Scale = new Vector2(scale);
        // An empty look takes the plain rig; otherwise the name after # picks the variant.
        cloud.AddRig(look == "" ? "Effect/BlastCloud" : "Effect/BlastCloud#" + look);
        cloud.Animate(Burst);
        // Sits on the root although the clip plays on the Cloud child, so that destroying its node
        // takes the cloud and the sparks together.
        node.Add(new Blast());
        node.Child("Sparks").Add(new Particles(sparks) { Layer = SortingLayer.Interface, Order = 1, RemovesNode = true });
    }
}
