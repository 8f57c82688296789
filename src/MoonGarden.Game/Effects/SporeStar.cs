namespace MoonGarden.Game;

/// <summary>
/// The puff-shroom's spore star: it grows above the plant, swallows the spores of the zombies on the lawn, and once launched
/// flies to its target and bursts there with a direct hit and a splash that grow with its level.
/// </summary>
public sealed class SporeStar(RangeBiology rangeBiology, Node look) : Component
{
    /// <summary>A small star stops growing at this level.</summary>
    public const int SmallCap = 30;

    private const float GrowSeconds = 1;

    private readonly float speed = 8;
    private int canAddLevel;
    private int level;
    private int gridY;
    private bool canAbsorbSpore;
    private float absorbCooldown;
    private float addLevelCooldown;
    private bool canMove;
    private Vector2 targetPosition;
    private bool isSmall;
    private bool isEnhanced;
    private bool isAttackInvalid;

    public int Level => level;

    public void SetGridY(int row) => gridY = row;

    public void Init(bool small, bool enhanced, int row)
    {
        (isSmall, isEnhanced, gridY) = (small, enhanced, row);
        canAbsorbSpore = true;
        absorbCooldown = Rng.Range(0.5f, 1f);
        addLevelCooldown = 0.3f;
        canAddLevel = 9;
        Node.Scale = Vector2.Zero;
        rangeBiology.Node.Active = false;
        AddLevel(1);
    }

    public void AddLevel(int addLevel)
    {
        level = isSmall && level + addLevel > SmallCap ? SmallCap : level + addLevel;
        Node.KillTweens();
        Node.TweenScale(MathF.Sqrt(level) / 5, GrowSeconds).Eased(Ease.OutQuart);
    }

    /// <summary>The launch, toward a point; the first zombie that its sensor meets on the way takes the burst.</summary>
    public void OnAttackCallback(Vector2 targetPos)
    {
        targetPosition = targetPos;
        canMove = true;
        rangeBiology.Node.Active = true;
        rangeBiology.Init(gridY);
        rangeBiology.OnAddBiology += OnAttack;
        Tool.PlaySound("SporeStarMove");
    }

    protected override void Update()
    {
        Fly();
        Sweep();
        Grow();
        look.Rotation += 90 * Time.Delta;
    }

    private void Fly()
    {
        if (!canMove)
            return;
        Vector2 to = targetPosition - Node.Position;
        float step = speed * Time.Delta;
        Node.Position = to.Length() <= step ? targetPosition : Node.Position + Vector2.Normalize(to) * step;
        if (Vector2.Distance(Node.Position, targetPosition) <= 0.1f)
            OnAttack(null);
    }

    private void Sweep()
    {
        if (!canAbsorbSpore || canMove || (isSmall && level >= SmallCap) || !GlobalZombie.Instance.Exists())
            return;
        absorbCooldown -= Time.Delta;
        if (absorbCooldown > 0)
            return;
        absorbCooldown = Rng.Range(0.5f, 1f);
        foreach (BiologyBase target in GlobalZombie.Instance.GetAllTargets())
        {
            if (target is not ZombieBase zombie
                || (isSmall && zombie.GridY != gridY && zombie.GridY != -1 && gridY != -1))
            {
                continue;
            }

            (int carried, Node? spores, ISporeLevel? blob) = zombie.SporeAbsorb();
            if (carried <= 0)
                continue;
            if (blob is SporeBomb bomb && spores.Exists())
                bomb.Absorb(Node, Absorbed);
            else
                Absorbed(carried);
        }
    }

    private void Absorbed(int carried)
    {
        if (isAttackInvalid)
            return;
        AddLevel(carried);
        Tool.PlaySound("AbsorbSpore" + Rng.Range(1, 3));
    }

    private void Grow()
    {
        addLevelCooldown -= Time.Delta;
        if (canAddLevel > 0 && addLevelCooldown <= 0)
        {
            canAddLevel--;
            addLevelCooldown = 0.3f;
            AddLevel(1);
        }
    }

    /// <summary>The burst, once: the body met, if any, takes the direct hit, and everything about takes the splash.</summary>
    public void OnAttack(BiologyBody? body)
    {
        if (isAttackInvalid)
            return;
        isAttackInvalid = true;
        rangeBiology.OnAddBiology -= OnAttack;
        (int direct, int splash) = Damage();
        body?.Hit(new DamageData(direct, [], DeathType.Normal, impact: 5));

        if (EffectManager.Instance.Exists())
        {
            Node burst = EffectManager.Instance.Create("ImmediateDamage", Node.Position, 0);
            burst.Get<ImmediateDamage>()?.Init(CampType.Plant, new DamageData(splash), gridY, isSmall ? 1 : 2, 0, isAir: true,
                gridAdd: isSmall ? 0 : 1);
            EffectManager.Instance.Create(isSmall ? "SporeStarBomb2" : "SporeStarBomb", Node.Position, 0);
        }

        Tool.PlaySound("BubbleBurstBig");
        Node.Destroy();
    }

    /// <summary>The direct hit and the splash at the star's present level.</summary>
    internal (int Direct, int Splash) Damage() => (isSmall, isEnhanced) switch
    {
        (false, false) => (200 + 40 * level, 100 + 10 * level),
        (false, true) => (300 + 40 * level, 150 + 10 * level),
        (true, false) => (100 + 30 * level, 50 + 5 * level),
        (true, true) => (150 + 30 * level, 75 + 5 * level),
    };

    protected override void OnDisable() => Node.KillTweens();
}
