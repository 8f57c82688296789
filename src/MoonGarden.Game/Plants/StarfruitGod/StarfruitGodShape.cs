/*
 * Overrides only the wilt particles and the skill test; StarfruitGodTemplate pairs a new instance
 * with each plant it builds.
 */
namespace MoonGarden.Game;

/// <summary>The star god's looks, and the skill button of its falling-star stages.</summary>
public sealed class StarfruitGodShape : PlantShapeBase
{
    private static readonly ParticleStyle Glints = new("Particle/Star")
    {
        Burst = 10, Area = new(0.7f, 0.6f), Life = (0.5f, 0.9f), Speed = (1, 2.4f), Direction = (20, 160),
        Size = (0.3f, 0.6f), Spin = (-300, 300), Gravity = 4, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#ffd23e"), Color.Hex("#fff08a"), Color.Hex("#f5a52e")],
    };

    protected override ParticleStyle WiltParticles => Glints;

    /// <summary>
    /// Keep in step with StarfruitGod.SetPlantData, which sets the 25 s skill cooldown only at
    /// _ability[0] 2 or 3.
    /// </summary>
    protected override bool HasSkill(string look) => look is "12" or "13";
}
