namespace MoonGarden.Game;

/// <summary>The sunflower's looks: its stage's idle, and the lantern held up as it glows and makes sun.</summary>
public sealed class SunFlowerShape : PlantShapeBase
{
    private static readonly ParticleStyle Petals = new("Particle/Petal")
    {
        Burst = 8, Area = new(0.7f, 0.5f), Life = (0.6f, 0.9f), Speed = (1, 2.2f), Direction = (20, 160),
        Size = (0.5f, 0.8f), Spin = (-300, 300), Gravity = 5, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#ffd84a"), Color.Hex("#f5a52e"), Color.Hex("#7cc353")],
    };

    protected override ParticleStyle WiltParticles => Petals;

    /// <summary>Glows and lifts the lantern; the flower makes its sun at the height of it.</summary>
    public void Offer()
    {
        Run(Glow());
        _animator.SetTrigger("Offer");
    }
}
