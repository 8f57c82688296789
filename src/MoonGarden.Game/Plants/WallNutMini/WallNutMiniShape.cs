namespace MoonGarden.Game;

/// <summary>The mini nut's looks: it scatters shell as it goes.</summary>
public sealed class WallNutMiniShape : PlantShapeBase
{
    private static readonly ParticleStyle Shell = new("Particle/Shard")
    {
        Burst = 5, Area = new(0.4f, 0.3f), Life = (0.4f, 0.7f), Speed = (1, 2), Direction = (30, 150),
        Size = (0.35f, 0.6f), Spin = (-360, 360), Gravity = 8, Fade = (0, 0.5f),
        Colors = [Color.Hex("#d9a85c"), Color.Hex("#a5713a")],
    };

    protected override ParticleStyle WiltParticles => Shell;
}
