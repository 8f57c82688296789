namespace MoonGarden.Game;

/// <summary>The plain zombie, and the shared behaviour of its armoured and rampant kin: the arm falls at half health,
/// the head at the corpse threshold.</summary>
public class Ordzom : ZombieBase
{
    private bool _fallHead;
    private bool _fallHand;

    protected override void StartCallback()
    {
        if (Kind.IdleVariants)
            _animator?.SetFloat("Idle", Rng.Range(0, 2));
        _animator?.SetFloat("Walk", Rng.Range(0, 2));
        _animator?.SetFloat("Death", Rng.Range(0, Kind.DeathVariants));
    }

    protected sealed override void HealthChangeCallback()
    {
        // Burnt, blown away or gone at once: nothing is left to drop.
        if (_health <= 0 && _deathType != DeathType.Normal)
            return;
        ArmourCheck();
        ArmCheck();
        HeadCheck();
    }

    protected virtual void ArmourCheck() { }

    /// <summary>At or below this body health the arm falls: halfway between full health and the corpse.</summary>
    protected virtual double ArmMark => HalfMark;

    protected double HalfMark => _zombieData!.healthThreshold + (_zombieData.health - _zombieData.healthThreshold) / 2.0;

    private void ArmCheck()
    {
        if (_fallHand || _health > ArmMark)
            return;
        _fallHand = true;
        Hide("arm-front");
        Show("sleeve");
        if (Kind.Arm is { } arm)
            Drop(arm);
        Tool.PlaySound("LimbsPop");
    }

    private void HeadCheck()
    {
        if (_fallHead || _health > _zombieData!.healthThreshold)
            return;
        _fallHead = true;
        Hide("head");
        if (Kind.Head is { } head)
        {
            Drop(head);
            Tool.PlaySound("LimbsPop");
        }
    }
}
