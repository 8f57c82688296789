namespace MoonGarden.Game;

/// <summary>The pea shooter's looks. A stage picks its idle and attack clips here by their variant numbers.</summary>
public sealed class PeaShooterShape : PlantShapeBase
{
    /// <summary>The variants of "IdleType" and "AttackType" that each stage plays.</summary>
    private static readonly Dictionary<string, (float Idle, float Attack)> Stages = new() { ["00"] = (0, 0) };

    public override void UpgradeShape()
    {
        if (Stages.TryGetValue(_plantBase.GetAbilityShape(), out var stage))
        {
            _animator.SetFloat("IdleType", stage.Idle);
            _animator.SetFloat("AttackType", stage.Attack);
        }

        base.UpgradeShape();
    }
}
