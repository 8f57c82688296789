/*
 * Moves a burning roll leftwards along one row and strikes whatever its RangeBiology reports, at a
 * fixed interval. Init has to follow creation, since it sets the row, the damage and the rolling
 * flag. The first contact stops the roll for good, but the strikes go on. Running out of life or
 * passing the left end only triggers the closing animation; DestroySelf is what removes the node.
 */
namespace MoonGarden.Game;

/// <summary>A burning roll of straw that rolls in from the right, stops at the first thing it meets and burns there.</summary>
public sealed class FlameStraw : Component, IRowHazard
{
    private const float MoveSpeed = 1.6f;
    private const float DamageCd = 0.5f;
    private const float ExistSeconds = 12;
    private const float LawnEnd = -4.65f;

    private RangeBiology _rangeBiology = null!;
    private Animator? _animator;
    /// <summary>
    /// Counts from creation, rolling or not, so a roll covers at most about 19 units (12 s at 1.6)
    /// before it burns down.
    /// </summary>
    private float existTime = ExistSeconds;
    private float damageCDLeft;
    private bool isMove;
    private DamageData damageData;
    private bool isDisappear;

    public bool IsMoving => isMove;

    public bool IsDisappearing => isDisappear;

    protected override void Awake()
    {
        _rangeBiology = Node.Require<RangeBiology>();
        _animator = Node.Get<Animator>();
    }

    public void Init(int gridY, int damage)
    {
        isMove = true;
        damageData = new DamageData(damage, deathType: DeathType.Ashes);
        _rangeBiology.Init(gridY);
        Tool.PlaySound($"Ignite{Rng.Range(1, 3)}");
    }

    protected override void Update()
    {
        if (isMove)
            Node.X -= MoveSpeed * Time.Delta;

        damageCDLeft -= Time.Delta;
        // The timer starts at 0, so the first update already looks for bodies. It restarts even
        // when none are found, so a contact may go unnoticed for 0.5 s, or 0.8 units of rolling.
        if (damageCDLeft <= 0)
        {
            damageCDLeft = DamageCd;
            List<BiologyBody> bodies = _rangeBiology.GetBiologyList();
            if (bodies.Count > 0)
            {
                if (isMove)
                {
                    isMove = false;
                    _animator?.SetTrigger("Rotation");
                }

                // Loops over a copy, so a hit that changes the reported list cannot break the
                // enumeration.
                foreach (BiologyBody body in bodies.ToList())
                    body.Hit(damageData);
            }
        }

        // Once its life is out it burns down: it goes on rolling and burning while it fades.
        if (isDisappear)
            return;
        existTime -= Time.Delta;
        if (Node.Position.X < LawnEnd)
            existTime = 0;
        if (existTime <= 0)
        {
            // Set once and never cleared, so the guard above keeps the trigger from firing again
            // on later frames.
            isDisappear = true;
            _animator?.SetTrigger("Disappear");
        }
    }

    public void DestroySelf() => Node.Destroy();
}
