namespace MoonGarden.Game;

/// <summary>
/// A mini nut, companion of a wall-nut of the second path: it hops about its home cell and blocks zombies. A guard steps
/// forward when a zombie comes near; a charging squad rolls along the row into the zombies and off the lawn; an elite squad
/// hops after the zombies and strikes them.
/// </summary>
/// <remarks>It is never registered in a cell: glove, shovel and cell rules do not see it. Its wall moves and removes it.</remarks>
public class WallNutMini : PlantBase
{
    private const int StrikeDamage = 20;
    private const float StrikeCooldown = 0.8f, FirstStrike = 0.5f;

    /// <summary>Where a charging squad heads with no zombie ahead: past the lawn's end, where it leaves.</summary>
    private const float ChargeGoalX = 11, LeaveX = 10;

    private const int Spikes = 10;

    private readonly List<Node> _nutProps = [];
    private string _attackAudio = "Sword1";
    private bool _hasTargetPosition;
    private float _targetPositionX;
    private readonly float _jumpDuration = 0.4f;
    private readonly float _jumpHeightMin = 0.3f, _jumpHeightMax = 0.6f;
    private readonly float _jumpDistanceMin = 0.6f, _jumpDistanceMax = 1;
    private readonly float _jumpCooldownMin = 1, _jumpCooldownMax = 1.8f;
    private float _jumpCooldownRemaining;
    private readonly float _wanderRange = 0.5f;
    private readonly float _stationaryOffset = 0.8f;

    /// <summary>The accessories that squad members wear, one each, hidden until given.</summary>
    public IReadOnlyList<string> NutProps { init => _propNames = [.. value]; }

    private List<string> _propNames = [];

    protected override void Awake()
    {
        base.Awake();
        foreach (string name in _propNames)
        {
            if (_shape.Node.Search(name) is { } prop)
                _nutProps.Add(prop);
        }
    }

    protected override void SetPlantData()
    {
        int health = IllustratedPlantDataList.GetPlantHealth(_plantName, _ability);
        _plantData = _ability[0] == 3 || _ability[1] == 3
            ? new PlantData(health, StrikeCooldown, FirstStrike, 1, AttackCondition.Target, Vector2.Zero, 0)
            : new PlantData(health, 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);
    }

    protected override void Update()
    {
        base.Update();
        if (!_isInit || _preview)
            return;
        Jump();
        PlantDeath();
    }

    protected override void OnDestroy()
    {
        Node.KillTweens();
        base.OnDestroy();
    }

    protected override void HealthChangeCallback() => ChangeDamage((float)_health / _plantData.health > 0.5f ? 0 : 1);

    public override void AttackRealize()
    {
        List<BiologyBody> reach = GetRangeAttackZombieList();
        if (reach.Count == 0)
            return;
        reach[0].Hit(new DamageData(StrikeDamage));
        Tool.PlaySound(_attackAudio);
        _attackAudio = _attackAudio == "Sword1" ? "Sword2" : "Sword1";
    }

    public override void BulletHit()
    {
        if (_isSpecial)
            return;
        _isSpecial = true;
        _animator?.SetTrigger("Special");
    }

    protected override void DeathCallback()
    {
        if (_ability[2] >= 2)
            NutSpikes.Burst(Node.Position, _gridY, Spikes, 20, 2, 0.7f, toxic: _ability[2] == 3, toxin: 5);
    }

    /// <summary>Moved with its wall: it forgets where it was heading and hops at once from the new cell.</summary>
    public override void ChangePosition(int gridX, int gridY)
    {
        Node.KillTweens();
        base.ChangePosition(gridX, gridY);
        _hasTargetPosition = false;
        _jumpCooldownRemaining = 0;
    }

    public void OpenNutProp(int index)
    {
        if (index >= 0 && index < _nutProps.Count && _nutProps[index].Exists())
            _nutProps[index].Active = true;
    }

    private void Jump()
    {
        _jumpCooldownRemaining -= Time.Delta;
        if (_jumpCooldownRemaining > 0)
            return;

        switch (_ability[1])
        {
            case 1: SetTargetPosition1(); break;
            case 2: SetTargetPosition2(); break;
            case 3: SetTargetPosition3(); break;
        }

        _jumpCooldownRemaining = Rng.Range(_jumpCooldownMin, _jumpCooldownMax);
        float height = Rng.Range(_jumpHeightMin, _jumpHeightMax);
        float reach = Rng.Range(_jumpDistanceMin, _jumpDistanceMax);
        Vector2 home = GameLevelList.GetPlantPosition(_gridX, _gridY);
        float goal = _hasTargetPosition ? _targetPositionX : home.X + Rng.Range(-_wanderRange, _wanderRange);
        float x = Node.Position.X;
        float next = goal > x ? MathF.Min(goal, x + reach) : MathF.Max(goal, x - reach);
        Node.TweenJump(new Vector2(next, home.Y), height, _jumpDuration).Eased(Ease.OutQuad);
        _animator?.SetTrigger("Hop");
    }

    /// <summary>The guard: it steps out in front of its home while a zombie is near.</summary>
    private void SetTargetPosition1()
    {
        bool near = GetRangeZombieList(0).Count > 0;
        if (_hasTargetPosition && !near)
            _hasTargetPosition = false;
        else if (!_hasTargetPosition && near)
            (_hasTargetPosition, _targetPositionX) = (true, GameLevelList.GetPlantPosition(_gridX, _gridY).X + _stationaryOffset);
    }

    private void SetTargetPosition2()
    {
        _hasTargetPosition = true;
        _targetPositionX = LeftmostEdge() ?? ChargeGoalX;
    }

    private void SetTargetPosition3()
    {
        float? edge = LeftmostEdge();
        _hasTargetPosition = edge is not null;
        if (edge is { } x)
            _targetPositionX = x;
    }

    /// <summary>The nearest left edge of a zombie in range, never behind the nut.</summary>
    private float? LeftmostEdge()
    {
        List<BiologyBody> bodies = GetRangeZombieList(0);
        if (bodies.Count == 0)
            return null;
        float edge = bodies.Min(body => body.Collider.Bounds.XMin);
        return MathF.Max(edge, Node.Position.X);
    }

    /// <summary>A charging nut that has rolled past the lawn's end is gone.</summary>
    private void PlantDeath()
    {
        if (_ability[1] == 2 && Node.Position.X >= LeaveX)
            Death();
    }
}
