namespace MoonGarden.Game;

/// <summary>The wall-nut's looks: the squad's stages get their skill button; it scatters shell as it goes.</summary>
public sealed class WallNutShape : PlantShapeBase
{
    private static readonly ParticleStyle Shell = new("Particle/Shard")
    {
        Burst = 9, Area = new(0.7f, 0.6f), Life = (0.5f, 0.8f), Speed = (1.2f, 2.6f), Direction = (30, 150),
        Size = (0.5f, 0.9f), Spin = (-360, 360), Gravity = 8, Fade = (0, 0.5f),
        Colors = [Color.Hex("#d9a85c"), Color.Hex("#a5713a"), Color.Hex("#8a4a34")],
    };

    protected override ParticleStyle WiltParticles => Shell;

    protected override bool HasSkill(string look) => look is "22" or "23";
}
