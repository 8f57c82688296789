namespace MoonGarden.Game;

/// <summary>The cherry bomb's looks: each stage has a template of its own; the linking stages get their skill button.</summary>
public sealed class CherryBombShape : PlantShapeBase
{
    private static readonly ParticleStyle Stones = new("Particle/Shard")
    {
        Burst = 8, Area = new(0.6f, 0.4f), Life = (0.5f, 0.8f), Speed = (1.2f, 2.6f), Direction = (30, 150),
        Size = (0.4f, 0.7f), Spin = (-360, 360), Gravity = 7, Fade = (0, 0.5f),
        Colors = [Color.Hex("#e0483c"), Color.Hex("#a8282c"), Color.Hex("#58a447")],
    };

    protected override ParticleStyle WiltParticles => Stones;

    protected override bool HasSkill(string look) => look is "22" or "23";
}
