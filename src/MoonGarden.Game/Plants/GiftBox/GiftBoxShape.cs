namespace MoonGarden.Game;

/// <summary>The gift box's looks. It keeps the shared material, so it never flashes: it is opened, not fought over.</summary>
public sealed class GiftBoxShape : PlantShapeBase
{
    private const float BurstSeconds = 0.3f;

    private static readonly ParticleStyle Confetti = new("Particle/Star")
    {
        Burst = 16, Area = new(0.7f, 0.5f), Life = (0.5f, 0.9f), Speed = (1.5f, 3.2f), Direction = (20, 160),
        Size = (0.25f, 0.5f), Spin = (-360, 360), Gravity = 6, Drag = 0.6f, Fade = (0.1f, 0.5f),
        Colors = [Color.Hex("#ffc845"), Color.Hex("#d04a36"), Color.Hex("#fff6c4"), Color.Hex("#7cc353")],
    };

    protected override ParticleStyle WiltParticles => Confetti;

    public override void UpgradeShape() { }

    /// <summary>An opened box does not wilt: its lid flies on, it puffs out and is gone, and what was inside stands clear.</summary>
    protected override void Vanish()
    {
        Node.TweenScale(new Vector2(1.15f, 1.1f), BurstSeconds).Eased(Ease.OutQuad);
        Node.TweenAlpha(0, BurstSeconds).Eased(Ease.InQuad).OnComplete(Node.Destroy);
    }
}
