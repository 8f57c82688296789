namespace MoonGarden.Game;

/// <summary>A fire wisp of a ghost: once its ghost is on the move it flies to the nearest plant of the ghost's row within
/// reach, burns it every two seconds, and flies home when it has strayed too far from the ghost.</summary>
public sealed class GhostEvilFire : Component
{
    // Close enough to a point to be on it, in world units.
    private const float Arrived = 0.1f;

    private ZombieBase _zombieBase = null!;
    private bool _isActive;
    private int _grixY;
    private PlantBase? _targetPlant;
    private float _attackCooldownTimer;
    private bool _isTargetLocked;

    /// <summary>The wisp's home is the ghost's position minus this, in world units.</summary>
    public Vector2 RelativePosition { get; init; }

    /// <summary>World units a second.</summary>
    public float MoveSpeed { get; init; } = 2.5f;

    /// <summary>How far a plant may be from the wisp to be taken, and how far the wisp may stray from home.</summary>
    public float AttackDistance { get; init; } = 2.2f;

    /// <summary>Seconds between two burns.</summary>
    public float AttackCooldown { get; init; } = 2;

    public PlantBase? Target => _targetPlant.Exists() ? _targetPlant : null;

    private Vector2 Home => _zombieBase.Position - RelativePosition;

    protected override void Start() => _zombieBase = Node.Parent!.Parent!.Require<ZombieBase>();

    protected override void Update()
    {
        if (!_zombieBase.Exists())
            return;
        if (!_isActive)
        {
            // A ghost in the line-up before the battle keeps its wisps at home.
            if (_zombieBase.GetZombieState() != ZombieState.Idle)
                (_isActive, _grixY) = (true, _zombieBase.GridY);
            return;
        }

        SetTargetPlant();
        MoveFireToTarget();
        DealDamageToPlant();
        _grixY = _zombieBase.GridY;
    }

    private void SetTargetPlant()
    {
        if (!_targetPlant.Exists())
            _targetPlant = null;
        if (_targetPlant is not null || _isTargetLocked)
        {
            if (Vector2.Distance(Node.Position, Home) > AttackDistance)
                (_targetPlant, _isTargetLocked) = (null, true);
            return;
        }

        if (!PlantingManager.Instance.Exists())
            return;
        if (PlantingManager.Instance.GetNearestPlant(_grixY, Node.Position) is { } plant
            && Vector2.Distance(plant.Position, Node.Position) < AttackDistance)
            _targetPlant = plant;
    }

    private void MoveFireToTarget()
    {
        if (_targetPlant is { } plant)
        {
            MoveToward(plant.Position);
            return;
        }

        MoveToward(Home);
        if (Vector2.Distance(Node.Position, Home) < Arrived)
            _isTargetLocked = false;
    }

    private void MoveToward(Vector2 target)
    {
        Vector2 from = Node.Position, way = target - from;
        float step = MoveSpeed * Time.Delta, length = way.Length();
        Node.Position = length <= step ? target : from + way / length * step;
    }

    private void DealDamageToPlant()
    {
        if (_targetPlant is not { } plant || Vector2.Distance(plant.Position, Node.Position) >= Arrived)
            return;
        if (_attackCooldownTimer <= 0)
        {
            _attackCooldownTimer = AttackCooldown;
            plant.Hit(new DamageData { damage = _zombieBase.ZombieData!.damage });
            Tool.PlaySound($"Ignite{Rng.Range(1, 3)}");
        }
        else
        {
            _attackCooldownTimer -= Time.Delta;
        }
    }
}
