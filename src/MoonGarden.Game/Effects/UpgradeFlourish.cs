namespace MoonGarden.Game;

/// <summary>The beam and ring that rise about a plant the moment it takes a new stage, with a burst of stars.</summary>
public sealed class UpgradeFlourish : Component
{
    private static readonly ParticleStyle Stars = new("Particle/Star")
    {
        Burst = 14, Area = new(0.7f, 0.3f), Life = (0.5f, 0.9f), Speed = (1.5f, 3.5f), Direction = (40, 140),
        Size = (0.25f, 0.5f), Spin = (-240, 240), Gravity = 3, Drag = 0.6f, Fade = (0.2f, 0.5f),
        Colors = [Color.Hex("#fff3c4"), Color.Hex("#ffd84a"), Color.Hex("#ffffff")],
    };

    // The ring spreads on the ground, the beam shoots up and thins, the arrows climb it; all gone by 0.8 s.
    private static readonly Clip Rise = Clip.Lasting(0.8f)
        .Scale("ring", (0, 0.3f, 0.3f), (0.25f, 1.15f, 1.15f), (0.8f, 1.4f, 1.4f))
        .Fade("ring", (0, 1), (0.5f, 0.8f), (0.8f, 0))
        .Scale("beam", (0, 0.4f, 0.2f), (0.18f, 1, 1.05f), (0.8f, 0.2f, 1.1f))
        .Fade("beam", (0, 0), (0.1f, 1), (0.55f, 0.7f), (0.8f, 0))
        .Move("arrows", (0, 0, -40), (0.8f, 0, 60))
        .Fade("arrows", (0, 0), (0.15f, 1), (0.6f, 1), (0.8f, 0))
        .AtEnd<UpgradeFlourish>(flourish => flourish.Node.Destroy());

    private static readonly Template Template = new("Effect/UpgradeFlourish", node =>
    {
        node.AddGroup(SortingLayer.Subject, 9000);
        node.AddRig("Effect/UpgradeFlourish").Animate(Rise);
        node.Add(new UpgradeFlourish());
        node.Child("Stars", 0, 0.4f).Add(new Particles(Stars) { Layer = SortingLayer.Subject, Order = 9001, RemovesNode = true });
    });

    /// <summary>At the feet of the plant that was upgraded, with its chime.</summary>
    public static void Play(Vector2 feet)
    {
        if (EffectManager.Instance.Exists())
            Template.Create(EffectManager.Instance.Node, feet);
        Tool.PlaySound("PlantGrow");
    }
}
