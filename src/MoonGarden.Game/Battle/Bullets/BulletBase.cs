namespace MoonGarden.Game;

/// <summary>A shot in flight: taken from the pool, flown along its direction, striking hit boxes, and given back once.</summary>
/// <remarks>
/// Its node holds the trigger area, a child "Shape" with the picture and optionally a child "Shadow". A shot keeps the
/// record it was fired with, and may change it (a reflected pea changes sides).
/// </remarks>
public partial class BulletBase : Component
{
    /// <summary>
    /// The shooter's hook, after every blow that the shot dealt to a creature: the shot, still where it struck and with the
    /// record it struck with, and the creature.
    /// </summary>
    public delegate void StruckCallback(BulletBase bullet, BiologyBase target);

    // Recycled beyond these, in world units.
    private float _leftBoundary = -10.2f;
    private float _rightBoundary = 10.2f;
    private float _topBoundary = 6;
    private float _bottomBoundary = -6;

    // The shadow lies on the ground this far above its row's standing line.
    private const float ShadowLift = 0.13f;

    // A shot that changes rows cannot strike for this long, so that it does not hit the row it just left.
    private const float ColliderRest = 2 * Time.RealDelta;

    protected Node _shape = null!;
    protected SortingGroup? _shapeSortingGroup;
    protected Area _collider = null!;
    protected Node? _shadow;
    protected Particles? _trail;
    protected bool _isInit;
    protected BulletData _bulletData = new();
    protected bool _boundaryRecycle;
    protected int _gridY = -1;
    protected Vector2 _speedOffset;
    protected bool _updateGridY;
    protected IReadOnlyList<float> _lawnListY = [];
    protected int _durability;
    private Vector2 _originalShapeScale = Vector2.One;
    private Vector2 _originalBoxSize;
    private float _originalCircleRadius;
    private Vector2 _originalColliderOffset;
    protected List<int> _excludedTargets = [];
    protected bool _pauseMove;
    private Vector2 _originalShadowScale = Vector2.One;
    private float _shadowPositionY;
    private bool _shadowPositionYUpdate;
    protected int _addDamage;
    protected bool _lockingTarget;
    protected float _lockingCountdown;
    protected BiologyBase? _lockedTarget;
    protected bool _lockingEmptyLeft;
    protected StruckCallback? _onStruckCallback;
    private Tween? _reopen;

    public BulletData BulletData => _bulletData;

    /// <summary>The shot is in flight; it is not while it waits in the pool.</summary>
    public bool IsInit => _isInit;

    public int Durability => _durability;

    public int GetGridY() => _gridY;

    /// <summary>The way it flies; its speed is the record's, along this.</summary>
    public Vector2 SpeedOffset => _speedOffset;

    public void SetSpeedOffset(Vector2 speedOffset) => _speedOffset = speedOffset;

    protected override void Awake()
    {
        _shape = Node.Part("Shape");
        _shapeSortingGroup = _shape.Get<SortingGroup>();
        _collider = Node.Require<Area>();
        _shadow = Node.Find("Shadow");
        _trail = Node.Find("Trail")?.Get<Particles>();
        _originalShapeScale = _shape.Scale;
        if (_collider is BoxArea box)
            _originalBoxSize = box.Size;
        if (_collider is CircleArea circle)
            _originalCircleRadius = circle.Radius;
        _originalColliderOffset = _collider.Offset;
        if (_shadow is not null)
            _originalShadowScale = _shadow.Scale;
        CreateCallback();
    }

    /// <summary>Starts the shot. See <see cref="BulletManager.CreateBullet"/> for what each argument means.</summary>
    public virtual void Init(
        BulletData bulletData,
        Vector2 position,
        int gridY,
        Vector2 speedOffset,
        List<int>? excludedTargets,
        bool updateGridY,
        bool boundaryRecycle,
        bool shadowPositionYUpdate,
        StruckCallback? struckCallback,
        int addDamage,
        bool lockingTarget,
        float lockingCountdown,
        bool lockingEmptyLeft,
        bool rotation)
    {
        _excludedTargets = excludedTargets ?? [];
        _bulletData = bulletData;
        _lawnListY = GameLevelList.Level.map.lawnListY;
        Node.Position = position;
        _lockedTarget = null;
        _speedOffset = speedOffset;
        _updateGridY = updateGridY;
        _shadowPositionYUpdate = shadowPositionYUpdate;
        _boundaryRecycle = boundaryRecycle;
        _addDamage = addDamage;
        _lockingTarget = lockingTarget;
        _lockingCountdown = lockingCountdown;
        _lockingEmptyLeft = lockingEmptyLeft;
        _onStruckCallback = struckCallback;
        _shape.Rotation = speedOffset == Vector2.Zero ? 0 : MathF.Atan2(speedOffset.Y, speedOffset.X) * 180 / MathF.PI;
        if (Node.Get<Animator>() is { } animator)
            animator.SetBool("Rotation", rotation);

        _gridY = gridY;
        SetShadow();
        SetTrail();
        _durability = bulletData.durability;
        SetSize(bulletData.sizeOffset);
        SetLayer();

        // A shot that waited in the pool may have gone in while resting between rows: it comes out able to strike.
        this.KillTweens();
        _reopen = null;
        _collider.Layer = Layers.Bullet(bulletData.campType);
        _collider.Offset = _originalColliderOffset;
        _collider.Restart();

        InitCallback();
        _isInit = true;
    }

    /// <summary>Back to the pool. A shot goes in once, however many strikes and edges it meets in one tick.</summary>
    public void Recycle()
    {
        if (!_isInit)
            return;
        RecycleCallback();
        _isInit = false;
        this.KillTweens();
        _reopen = null;
        _collider.Enabled = true;
        Tool.ObjectPoolSet(Node);
    }

    /// <summary>Stops striking for two steps, then reports anew what it overlaps.</summary>
    public void CloseCollider()
    {
        _collider.Enabled = false;
        _reopen?.Kill();
        _reopen = this.After(ColliderRest, OpenCollider);
    }

    public void OpenCollider()
    {
        _reopen?.Kill();
        _reopen = null;
        _collider.Enabled = true;
    }

    public void RestartCollider() => _collider.Restart();

    /// <summary>Strikes this far from where it is drawn, until it is fired again: for a shot thrown from above the heads of
    /// what it is aimed at.</summary>
    public void StrikeFrom(Vector2 offset) => _collider.Offset = _originalColliderOffset + offset;

    /// <summary>Where it strikes: its row is the one this point flies over.</summary>
    public Vector2 StrikePoint => Node.Position + _collider.Offset;

    protected virtual void CreateCallback() { }

    protected virtual void RecycleCallback() { }

    /// <summary>After a strike on a zombie, or on another shot when there is none.</summary>
    protected virtual void StruckZombie(ZombieBase? zombieBase = null) { }

    protected virtual void StruckPlant(PlantBase? plantBase = null) { }

    protected virtual void InitCallback() { }

    protected virtual void UpdateCallback() { }

    protected override void Update()
    {
        if (!_isInit)
            return;
        if (_lockingTarget)
            Home();

        Move();
        if (!_isInit)
            return;

        Vector2 at = Node.Position;
        if (_boundaryRecycle && (at.X < _leftBoundary || at.X > _rightBoundary || at.Y < _bottomBoundary || at.Y > _topBoundary))
        {
            Recycle();
            return;
        }

        if (_updateGridY && _gridY != -1)
            FollowRow();
        UpdateCallback();
    }

    /// <summary>
    /// Turns toward the nearest zombie, once the countdown has run out; until then the shot flies on the way it was fired.
    /// </summary>
    private void Home()
    {
        if (_lockingCountdown > 0)
        {
            _lockingCountdown -= Time.Delta;
            return;
        }

        if (_lockedTarget is not null && (!_lockedTarget.Exists() || _lockedTarget.Health <= 0))
            _lockedTarget = null;
        if (_lockedTarget is null && GlobalZombie.Instance.Exists() && GlobalZombie.Instance.HasTarget)
        {
            _lockedTarget = GlobalZombie.Instance.GetNearestTarget(Node.Position, null, _gridY);
            _collider.Restart();
        }

        if (_lockedTarget is not null)
        {
            Vector2 toward = _lockedTarget.BiologyBody.Center - Node.Position;
            _speedOffset = toward.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(toward);
        }
        else if (_lockingEmptyLeft)
        {
            _speedOffset = new Vector2(-0.25f, 0);
        }
    }

    private void Move()
    {
        if (!_pauseMove)
            Node.Position += _bulletData.speed * Time.Delta * _speedOffset;
        if (!_shadowPositionYUpdate && _shadow is not null)
            _shadow.Position = new Vector2(_shadow.Position.X, _shadowPositionY);

        // A snowball of the frost skill falls from above and bursts on its row's ground.
        if (_bulletData.bulletNickname == "SnowSkill22" && _gridY >= 0 && _gridY < _lawnListY.Count
            && Node.Position.Y < _lawnListY[_gridY] + GameManager.LawnOffsetY + 0.3f)
        {
            ImpactLook();
            Recycle();
        }
    }

    private void FollowRow()
    {
        float height = StrikePoint.Y;
        if (InBand(_gridY, height))
            return;
        for (int row = 0; row < _lawnListY.Count - 1; row++)
        {
            if (!InBand(row, height))
                continue;
            _gridY = row;
            SetLayer();
            CloseCollider();
            return;
        }
    }

    private bool InBand(int row, float height) =>
        row >= 0 && row < _lawnListY.Count - 1
        && height >= _lawnListY[row] + GameManager.LawnOffsetY && height < _lawnListY[row + 1] + GameManager.LawnOffsetY;

    private void SetShadow()
    {
        if (_shadow is null)
            return;
        _shadow.Active = _bulletData.shadowOffset > 0;
        if (!_shadow.Active)
            return;

        float? line = null;
        if (_gridY >= 0 && _gridY < _lawnListY.Count)
        {
            line = _lawnListY[_gridY];
        }
        else
        {
            for (int row = _lawnListY.Count - 1; row >= 0 && line is null; row--)
            {
                if (_lawnListY[row] + GameManager.LawnOffsetY <= Node.Position.Y)
                    line = _lawnListY[row];
            }
        }

        if (line is { } ground)
            _shadowPositionY = ground + GameManager.LawnOffsetY + ShadowLift;
        _shadow.Position = new Vector2(Node.Position.X, _shadowPositionY);
        _shadow.Scale = _originalShadowScale * _bulletData.shadowOffset;
    }

    private void SetTrail()
    {
        if (_trail is null)
            return;
        _trail.Node.Active = _bulletData.trail.Length > 0;
        if (_trail.Node.Active)
            _trail.Picture = Tool.SpriteGet("Effect/" + _bulletData.trail);
    }

    private void SetSize(Vector2 sizeOffset)
    {
        if (_collider is BoxArea box)
            box.Size = _originalBoxSize * sizeOffset;
        if (_collider is CircleArea circle)
            circle.Radius = _originalCircleRadius * sizeOffset.X;
        _shape.Scale = _originalShapeScale * sizeOffset;
    }

    private void SetLayer()
    {
        if (_shapeSortingGroup is null)
            return;
        int row = _gridY >= 0 ? _gridY : RowAt(Node.Position.Y);
        _shapeSortingGroup.Order = SubjectLayer.GetBulletLayer(row);
        if (_trail is not null)
            _trail.Order = _shapeSortingGroup.Order - 1;
    }

    /// <summary>The row whose band holds the height; the nearest one outside the lawn.</summary>
    private int RowAt(float height)
    {
        for (int row = 0; row < _lawnListY.Count - 1; row++)
        {
            if (InBand(row, height))
                return row;
        }

        return _lawnListY.Count > 1 && height >= _lawnListY[^1] ? _lawnListY.Count - 2 : 0;
    }
}
