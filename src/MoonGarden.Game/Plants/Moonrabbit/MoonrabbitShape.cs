/*
 * Gives the moon rabbit its wilt burst of fluff and decides which looks carry a skill button.
 */
namespace MoonGarden.Game;

/// <summary>The moon rabbit's looks, and the skill button of its rabbit stages.</summary>
public sealed class MoonrabbitShape : PlantShapeBase
{
    private static readonly ParticleStyle Fluff = new("Particle/Petal")
    {
        Burst = 8, Area = new(0.6f, 0.5f), Life = (0.6f, 0.9f), Speed = (1, 2), Direction = (20, 160),
        Size = (0.4f, 0.7f), Spin = (-200, 200), Gravity = 3, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#f4f0fa"), Color.Hex("#f4a8c0"), Color.Hex("#ffe98a")],
    };

    protected override ParticleStyle WiltParticles => Fluff;

    /// <summary>
    /// Levels 2 and 3 of path 1, the same ones to which Moonrabbit.SetPlantData gives a skill
    /// cooldown; change both together.
    /// </summary>
    protected override bool HasSkill(string look) => look is "12" or "13";
}
