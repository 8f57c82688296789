namespace MoonGarden.Game;

/// <summary>The frost shooter's looks: the stage's clips, and the skill button of the hail stages.</summary>
public sealed class SnowShooterShape : PlantShapeBase
{
    private static readonly ParticleStyle Flakes = new("Particle/Flake")
    {
        Burst = 8, Area = new(0.7f, 0.5f), Life = (0.6f, 0.9f), Speed = (0.8f, 2), Direction = (20, 160),
        Size = (0.4f, 0.7f), Spin = (-200, 200), Gravity = 2, Drag = 0.8f, Fade = (0, 0.5f),
        Colors = [Color.Hex("#e6f7ff"), Color.Hex("#a9e0ff"), Color.Hex("#8fd6f2")],
    };

    /// <summary>The variants of "IdleType", "AttackType" and "SkillType" by stage; the others play variant 0.</summary>
    private static readonly Dictionary<string, (float Idle, float Attack, float Skill)> Stages = new()
    {
        ["13"] = (3, 0, 0), ["33"] = (2, 1, 0), ["23"] = (1, 0, 1),
    };

    protected override ParticleStyle WiltParticles => Flakes;

    /// <summary>The variant of "IdleType" that a stage stands in.</summary>
    public static float IdleOf(string stage) => Stages.TryGetValue(stage, out var clips) ? clips.Idle : 0;

    public override void UpgradeShape()
    {
        if (Stages.TryGetValue(_plantBase.GetAbilityShape(), out var stage))
        {
            _animator.SetFloat("IdleType", stage.Idle);
            _animator.SetFloat("AttackType", stage.Attack);
            _animator.SetFloat("SkillType", stage.Skill);
        }

        if (_plantBase.GetAbilityShape() is "22" or "23" && !_plantBase.GetPreview() && SkillList.Instance.Exists())
            _plantBase.SetSkill(SkillList.Instance.CreateSkill(_plantBase));
        base.UpgradeShape();
    }
}
