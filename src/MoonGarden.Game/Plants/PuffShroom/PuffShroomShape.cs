namespace MoonGarden.Game;

/// <summary>The puff-shroom's looks, the skill button of its star stages, and the relay of the star's launch.</summary>
public sealed class PuffShroomShape : PlantShapeBase
{
    private static readonly ParticleStyle Spores = new("Particle/Dot")
    {
        Burst = 10, Area = new(0.5f, 0.4f), Life = (0.5f, 0.9f), Speed = (0.6f, 1.6f), Direction = (30, 150),
        Size = (0.25f, 0.5f), Gravity = -1, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#d8b8f4"), Color.Hex("#a56ad8"), Color.Hex("#a8e06a")],
    };

    protected override ParticleStyle WiltParticles => Spores;

    protected override bool HasSkill(string look) => look is "22" or "23";

    public void SporeStarAttack() => ((PuffShroom)_plantBase).SporeStarAttack();
}
