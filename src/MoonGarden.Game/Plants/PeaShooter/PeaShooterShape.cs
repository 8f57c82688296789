namespace MoonGarden.Game;

/// <summary>The pea shooter's looks. A stage picks its idle, attack and skill clips here by their variant numbers.</summary>
public sealed class PeaShooterShape : PlantShapeBase
{
    /// <summary>The variant of "IdleType" that a stage stands in.</summary>
    public static float IdleOf(string stage) => stage switch
    {
        "13" => 2,
        "23" => 3,
        "31" or "32" or "33" => 1,
        _ => 0,
    };

    public override void UpgradeShape()
    {
        bool twin = _plantBase.Ability[0] >= 1;
        string stage = _plantBase.GetAbilityShape();
        (float attack, float skill, bool button) = stage switch
        {
            "11" => (1f, 0f, false),
            "12" => (2, 0, false),
            "13" => (3, 0, false),
            "21" => (twin ? 1 : 0, 0, false),
            "22" => (twin ? 1 : 0, twin ? 1 : 0, true),
            "23" => (twin ? 5 : 4, twin ? 3 : 2, true),
            "31" or "32" or "33" => (twin ? 1 : 0, 0, false),
            _ => (0, 0, false),
        };

        _animator.SetFloat("IdleType", IdleOf(stage));
        _animator.SetFloat("AttackType", attack);
        _animator.SetFloat("SkillType", skill);
        if (button && !_plantBase.GetPreview() && SkillList.Instance.Exists())
            _plantBase.SetSkill(SkillList.Instance.CreateSkill(_plantBase));

        base.UpgradeShape();
    }
}
