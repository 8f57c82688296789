/*
 * Moves a rabbit to the right and acts on the zombies that its range sensor reports. Init has to
 * come first: it sets the row, subscribes TargetAdd to the sensor and lets Update move the node.
 * TargetAdd then picks Convert or KnockBack by the flags, and Convert calls Init in turn on the
 * rabbit it creates.
 */
namespace MoonGarden.Game;

/// <summary>
/// A rabbit running right along its row. Some turn zombies that have eaten radish into more rabbits, half the time; others
/// knock zombies back and tire after three.
/// </summary>
public sealed class Bunny(RangeBiology attackRange, Node hitEffectPoint) : Component
{
    /// <summary>Past this x the rabbit has left the lawn.</summary>
    private const float LawnEnd = 11;

    private const int MostKnockBacks = 3;
    private const float KnockBackSeconds = 0.5f;

    private int _gridY;
    private bool _isInit;
    private int _repelledCount;

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; init; } = 3;

    /// <summary>Turns zombies into rabbits of "BunnyZombie".</summary>
    public bool CanDullZombie { get; init; }

    /// <summary>Turns zombies into rabbits of "BunnyZombie2".</summary>
    public bool CanBadZombie { get; init; }

    public bool CanHitZombie { get; init; }

    public int GridY => _gridY;

    public void Init(int gridY)
    {
        _gridY = gridY;
        attackRange.Init(gridY);
        attackRange.OnAddBiology += TargetAdd;
        Node.Scale = new Vector2(0.6f);
        Node.TweenScale(1.5f, 1).Eased(Ease.OutBack);
        // Set last, so a target reported while Init is still running is ignored.
        _isInit = true;
    }

    protected override void Update()
    {
        if (!_isInit)
            return;
        Node.Position += new Vector2(MoveSpeed * Time.Delta, 0);
        if (Node.Position.X > LawnEnd)
            Node.Destroy();
    }

    /// <summary>
    /// The first flag set decides alone: with CanDullZombie on, a failed conversion does not fall
    /// through to a knock-back. The IsDoomed test stops a rabbit already destroyed from acting on
    /// further targets.
    /// </summary>
    public void TargetAdd(BiologyBody target)
    {
        if (!_isInit || Node.IsDoomed || target.BiologyBase is not ZombieBase zombie)
            return;
        if (CanDullZombie)
            Convert(target, zombie, "BunnyZombie");
        else if (CanBadZombie)
            Convert(target, zombie, "BunnyZombie2");
        else if (CanHitZombie && !target.IsTypeTwo)
            KnockBack(zombie);
    }

    private void Convert(BiologyBody target, ZombieBase zombie, string into)
    {
        // The roll must exceed 0.5: 0.7 converts, 0.5 does not.
        if (target.IsTypeTwo || zombie.RadishValue < 1 || zombie.Health <= 0 || Rng.Value <= 0.5f)
            return;
        zombie.SetDeathType(DeathType.Instant);
        ZombieManager.Instance.AddDeath(zombie);
        zombie.DeathRealize();

        // The new rabbit starts 0.2 to 0.4 behind this one, which runs on.
        Vector2 at = Node.Position + new Vector2(-Rng.Range(0.2f, 0.4f), Rng.Range(-0.2f, 0.2f));
        Node made = EffectManager.Instance.Create(into, at, SubjectLayer.GetBulletLayer(_gridY));
        made.Get<Bunny>()?.Init(_gridY);
        Tool.PlaySound("Splat" + Rng.Range(1, 4));
        EffectManager.Instance.Create("Fumes", at + new Vector2(0, 0.5f), 0);
    }

    private void KnockBack(ZombieBase zombie)
    {
        zombie.Repelled(KnockBackSeconds);
        Tool.PlaySound("Splat" + Rng.Range(1, 4));
        EffectManager.Instance.Create("BunnyZombieBomb", hitEffectPoint.Position, 0);
        // Counted before the test, so the third zombie is still knocked back before the rabbit
        // goes.
        if (++_repelledCount >= MostKnockBacks)
            Node.Destroy();
    }

    /// <summary>
    /// Without this the sensor could still call a destroyed rabbit.
    /// </summary>
    protected override void OnDestroy() => attackRange.OnAddBiology -= TargetAdd;
}
