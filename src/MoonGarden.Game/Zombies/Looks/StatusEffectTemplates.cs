/*
 * Registers the node templates for the ice, smoke, bubble and glow effects that zombies show.
 * Declare pairs a name with a builder, which sets the sorting group, adds sprites or the static
 * particle styles above it, and decides how the effect ends. PopIn with a time and RemoveAfter
 * destroy the node themselves, while the ice block and the glow have no end of their own and stay
 * until something else removes them. The times given to RemoveAfter are matched to the longest
 * Life in the styles, so the two have to change together.
 */
namespace MoonGarden.Game;

/// <summary>What the zombies' statuses and deaths show: ice, the frost circle and its blast, fumes, bubbles and glow.</summary>
internal sealed class StatusEffectTemplates : IContent
{
    private static readonly Color Ice = Color.Hex("#bfe8ff"), DeepIce = Color.Hex("#6fb8e8");

    /// <summary>
    /// The fan from 20 to 160 degrees throws the shards up and to both sides, and gravity then
    /// pulls them down.
    /// </summary>
    private static readonly ParticleStyle Shards = new("Particle/Shard")
    {
        Burst = 14,
        Duration = 0,
        Life = (0.5f, 0.8f),
        Speed = (1.5f, 3.5f),
        Direction = (20, 160),
        Size = (0.12f, 0.26f),
        Gravity = 9,
        Spin = (-400, 400),
        Angle = (0, 360),
        Colors = [Ice, DeepIce, Color.White],
        Area = new Vector2(0.6f, 0.8f),
    };

    private static readonly ParticleStyle Frost = new("Particle/Flake")
    {
        Burst = 18,
        Duration = 0,
        Life = (0.5f, 0.9f),
        Speed = (1, 3),
        Size = (0.15f, 0.3f),
        Drag = 2,
        Spin = (-180, 180),
        Colors = [Ice, Color.White],
        Fade = (0, 0.5f),
    };

    /// <summary>
    /// Negative gravity lets the puffs rise while they grow, and drag slows them so that they hang
    /// together.
    /// </summary>
    private static readonly ParticleStyle Smoke = new("Particle/Smoke")
    {
        Burst = 12,
        Duration = 0,
        Life = (0.7f, 1.1f),
        Speed = (0.4f, 1.2f),
        Direction = (40, 140),
        Size = (0.5f, 0.95f),
        Growth = 1.8f,
        Gravity = -0.8f,
        Drag = 1.5f,
        Spin = (-60, 60),
        Area = new Vector2(0.6f, 1),
        // Pale and a little lilac, so that the puffs melt together as smoke rather than stand as grey stones.
        Colors = [Color.Grey(0.97f), Color.Hex("#e6e2f0"), Color.Hex("#d3dde2")],
        Fade = (0.05f, 0.6f),
    };

    // The zombie's paper ash and talisman scraps, flung out of the puff and drifting down.
    private static readonly ParticleStyle Scraps = new("Particle/Paper")
    {
        Burst = 7,
        Duration = 0,
        Life = (0.9f, 1.3f),
        Speed = (1.5f, 2.8f),
        Direction = (30, 150),
        Size = (0.16f, 0.28f),
        Gravity = 2.5f,
        Drag = 1.2f,
        Spin = (-300, 300),
        Angle = (0, 360),
        Area = new Vector2(0.5f, 0.8f),
        Colors = [Color.Hex("#ffd95a"), Color.Hex("#f6ecd6"), Color.Hex("#8a7f86")],
        Fade = (0.1f, 0.4f),
    };

    private static readonly ParticleStyle Bubbles = new("Particle/Ring")
    {
        Burst = 16,
        Duration = 0,
        Life = (0.4f, 0.8f),
        Speed = (0.8f, 2.2f),
        Size = (0.12f, 0.3f),
        Growth = 1.4f,
        Drag = 1.5f,
        Gravity = -1,
        Colors = [Color.Hex("#d6b4ff"), Color.Hex("#b8f0c8"), Color.White],
        Area = new Vector2(0.5f, 0.5f),
    };

    // The zombie sets the most glow it may carry, one speck for each unit.
    private static readonly ParticleStyle Glow = new("Particle/Glow")
    {
        Rate = 6,
        Life = (0.8f, 1.4f),
        Speed = (0.1f, 0.4f),
        Direction = (60, 120),
        Size = (0.2f, 0.4f),
        Gravity = -0.2f,
        Colors = [Color.Hex("#fff6a0"), Color.Hex("#c8ff8a")],
        Additive = true,
        MaxCount = 0,
        Area = new Vector2(0.4f, 0.4f),
        Fade = (0.3f, 0.5f),
    };

    public void Declare(Content content)
    {
        content.Template("Effect/IceTrap", node =>
        {
            node.AddGroup(SortingLayer.Subject);
            // The block holds the zombie from its feet to its chin.
            Node block = node.Child("Block", 0, 0.05f);
            block.AddSprite("Effect/IceTrap").Color = Color.White.WithAlpha(0.82f);
            // PopIn takes this scale as the full size when it starts, so it has to be set in the
            // builder: the block begins at 0.3 of it, 0.405 by 0.57, and springs to 1.35 by 1.9.
            block.Scale = new Vector2(1.35f, 1.9f);
            // With no time given, PopIn neither fades nor destroys the node, so the block holds
            // until its owner removes it.
            node.Add(new PopIn(block));
        });

        content.Template("Effect/IcetrapParticles", node =>
        {
            node.AddGroup(SortingLayer.Subject);
            node.Child("Shards", 0, 0.8f).Add(new Particles(Shards) { RemovesNode = true });
            // Shards live 0.8 seconds at most, so one second lets the last of them finish.
            node.Add(new RemoveAfter(1));
        });

        content.Template("Effect/MagicCircle", node =>
        {
            node.AddGroup(SortingLayer.Interface);
            Node circle = node.Child("Circle");
            circle.AddSprite("Effect/MagicCircle").Additive = true;
            // The circle grows and makes its quarter turn over the whole 1.1 seconds; it holds
            // full alpha for 0.8, fades in the last 0.3, and then the node is destroyed.
            node.Add(new PopIn(circle, spin: 90, lasts: 1.1f));
        });

        content.Template("Effect/IceBlast", node =>
        {
            node.AddGroup(SortingLayer.Interface);
            Node crystals = node.Child("Crystals");
            crystals.AddSprite("Effect/IceCrystals");
            node.Child("Frost").Add(new Particles(Frost) { RemovesNode = true });
            // The crystals swell from 0.3 to 2.2 times their size in half a second, and the fade
            // starts after 0.2 seconds, while they are still growing.
            node.Add(new PopIn(crystals, lasts: 0.5f, grow: 2.2f));
        });

        content.Template("Effect/Fumes", node =>
        {
            node.AddGroup(SortingLayer.Subject);
            node.Child("Scraps").Add(new Particles(Scraps) { RemovesNode = true });
            node.Child("Smoke").Add(new Particles(Smoke) { RemovesNode = true });
            // The scraps outlive the smoke, 1.3 seconds against 1.1, so they set this time.
            node.Add(new RemoveAfter(1.4f));
        });

        content.Template("Effect/Bubbles5", node =>
        {
            node.AddGroup(SortingLayer.Subject);
            node.Child("Bubbles").Add(new Particles(Bubbles) { RemovesNode = true });
            // The longest bubble life is 0.8 seconds, which this outlasts.
            node.Add(new RemoveAfter(1));
        });

        content.Template("Effect/Fluorescence", node =>
        {
            node.AddGroup(SortingLayer.Subject);
            // Nothing here ends the glow, since it belongs to a state of the zombie and not to a
            // moment.
            node.Add(new Particles(Glow) { Layer = SortingLayer.Subject });
        });
    }
}
