namespace MoonGarden.Game;

/// <summary>The plain zombie, and the shared behaviour of its armoured and rampant kin: the arm falls at half health,
/// the head at the corpse threshold.</summary>
public class Ordzom : ZombieBase
{
    private bool _fallHead;
    private bool _fallHand;

    protected ZombieKind Kind => ZombieKinds.Find(_zombieName) ?? ZombieKinds.All[0];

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

    private void ArmCheck()
    {
        ZombieData data = _zombieData!;
        double halfMark = data.healthThreshold + (data.health - data.healthThreshold) / 2.0;
        if (_fallHand || _health > halfMark)
            return;
        _fallHand = true;
        Hide("arm-front");
        Show("sleeve");
        Drop(Kind.Arm);
        Tool.PlaySound("LimbsPop");
    }

    private void HeadCheck()
    {
        if (_fallHead || _health > _zombieData!.healthThreshold)
            return;
        _fallHead = true;
        Hide("head");
        Drop(Kind.Head);
        Tool.PlaySound("LimbsPop");
    }

    protected void Drop(ZombiePart part)
    {
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.ZombiePartDrop(this, part.Effect, part.Offset, 1);
    }

    protected void Hide(string part) => SetShown(part, false);

    protected void Show(string part) => SetShown(part, true);

    private void SetShown(string part, bool shown)
    {
        if (_shapeBase.Node.Search(part) is { } node)
            node.Active = shown;
    }
}
