namespace MoonGarden.Game;

/// <summary>The pea shooter's looks. A stage picks its idle, attack and skill clips here by their variant numbers.</summary>
public sealed class PeaShooterShape : PlantShapeBase
{
    public override void UpgradeShape()
    {
        bool twin = _plantBase.Ability[0] >= 1;
        (float idle, float attack, float skill, bool button) = _plantBase.GetAbilityShape() switch
        {
            "11" => (0f, 1f, 0f, false),
            "12" => (0, 2, 0, false),
            "13" => (2, 3, 0, false),
            "21" => (0, twin ? 1 : 0, 0, false),
            "22" => (0, twin ? 1 : 0, twin ? 1 : 0, true),
            "23" => (3, twin ? 5 : 4, twin ? 3 : 2, true),
            "31" or "32" or "33" => (1, twin ? 1 : 0, 0, false),
            _ => (0, 0, 0, false),
        };

        _animator.SetFloat("IdleType", idle);
        _animator.SetFloat("AttackType", attack);
        _animator.SetFloat("SkillType", skill);
        if (button && !_plantBase.GetPreview() && SkillList.Instance.Exists())
            _plantBase.SetSkill(SkillList.Instance.CreateSkill(_plantBase));

        base.UpgradeShape();
    }
}
