namespace MoonGarden.Game;

/// <summary>The sun-shroom's looks: its stage's idles, small and grown, and the skill button of its light stages.</summary>
public sealed class SunShroomShape : PlantShapeBase
{
    private static readonly ParticleStyle Motes = new("Particle/Glow")
    {
        Burst = 8, Area = new(0.5f, 0.4f), Life = (0.6f, 1), Speed = (0.5f, 1.4f), Direction = (40, 140),
        Size = (0.3f, 0.6f), Gravity = -1.5f, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#ffd84a"), Color.Hex("#f5a52e"), Color.Hex("#fff3a8")],
    };

    protected override ParticleStyle WiltParticles => Motes;

    /// <summary>The variant of "IdleType" and "BigIdleType" that a stage stands in.</summary>
    public static float IdleOf(string stage) => stage is "12" or "13" ? 1 : 0;

    public override void UpgradeShape()
    {
        if (IdleOf(_plantBase.GetAbilityShape()) is var idle and > 0)
        {
            _animator.SetFloat("IdleType", idle);
            _animator.SetFloat("BigIdleType", idle);
        }

        if (_plantBase.GetAbilityShape() is "22" or "23" && !_plantBase.GetPreview() && SkillList.Instance.Exists())
            _plantBase.SetSkill(SkillList.Instance.CreateSkill(_plantBase));
        base.UpgradeShape();
    }
}
