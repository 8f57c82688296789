/*
 * Gives the chomper its wilt burst of petals and decides which of its looks carry a skill button.
 */
namespace MoonGarden.Game;

/// <summary>The chomper's looks: the black hole's stages get their skill button.</summary>
public sealed class ChomperShape : PlantShapeBase
{
    private static readonly ParticleStyle Petals = new("Particle/Petal")
    {
        Burst = 8, Area = new(0.7f, 0.6f), Life = (0.6f, 0.9f), Speed = (1, 2.2f), Direction = (20, 160),
        Size = (0.5f, 0.8f), Spin = (-300, 300), Gravity = 5, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#a55cc8"), Color.Hex("#8a44a8"), Color.Hex("#7cc353")],
    };

    protected override ParticleStyle WiltParticles => Petals;

    /// <summary>
    /// Matches whole stage codes, so "21" and "32" get no button.
    /// </summary>
    protected override bool HasSkill(string look) => look is "22" or "23";
}
