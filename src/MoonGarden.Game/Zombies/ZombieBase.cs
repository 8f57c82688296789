namespace MoonGarden.Game;

/// <summary>What every zombie does by itself: walks its row or a defence path, eats, suffers, dies and is replaced.</summary>
/// <remarks>
/// Split by topic: movement, damage, statuses, the bite, and death. A kind overrides the callbacks to change its looks
/// and to add what sets it apart; its numbers come from its row of <see cref="ZombieKinds"/>.
/// </remarks>
public abstract partial class ZombieBase : BiologyBase
{
    // The ground a zombie walks on ends here; beyond it the zombie is gone.
    private const float ScreenEdge = 11;

    /// <summary>
    /// How many times its kind's health a zombie has in the puzzles where the player sends the zombies: there five ranks
    /// of bouncing peas meet each one, where a defence shows it a few plants.
    /// </summary>
    internal const int PuzzleToughness = 4;

    private static readonly List<string> ChompSounds = ["Chomp1", "Chomp2", "Chomp3"];

    protected ZombieShapeBase _shapeBase = null!;
    protected RangeBiology? _rangeAttackBiology;
    protected List<RangeBiology?> _rangeBiologyList = [];
    protected string _zombieName = "";
    protected ZombieState _zombieState = ZombieState.Idle;
    protected float _walkSpeedAnimation = 1;
    protected bool _noPause;
    protected DeathType _deathType = DeathType.Normal;
    protected float _attackExtraCooldown;
    protected float _speedOffset;
    protected float _moveSpeed;
    protected int _horizontal = 1;
    protected int _vertical;
    protected List<List<int>>? _pathList;
    protected int _targetPath;
    protected Vector2 _targetPathPosition;
    protected int _layerCount;
    protected int _reviveCount;
    protected List<string> _attackAudio = ChompSounds;
    protected bool _isSkill;
    protected int _gameDifficulty;
    protected bool _acidRain;
    protected float _acidRainCooldown = 3;
    protected float _acidRainRemainingCooldown;
    protected bool _needUpdateGridY;
    protected bool _isOutScreenNotDestroy;
    protected bool _isNoCollider;
    protected string? _rampage;
    protected string? _strengthen;

    /// <summary>Set once the zombie has been removed, so that nothing removes or counts it twice.</summary>
    private bool _removed;

    public string ZombieName => _zombieName;

    public ZombieShapeBase Shape => _shapeBase;

    public List<List<int>>? PathList => _pathList;

    public int TargetPath => _targetPath;

    public string? Rampage => _rampage;

    public string? Strengthen => _strengthen;

    /// <summary>World units a second, this frame.</summary>
    public float MoveSpeed => _moveSpeed;

    public DeathType DeathType => _deathType;

    public ZombieState GetZombieState() => _zombieState;

    public float GetPalsyTime() => _palsyTime;

    public float GetPoisonTime() => _poisonTime;

    public BiologyAbnormal GetBiologyAbnormal() => _biologyAbnormal;

    public void SetDeathType(DeathType deathType) => _deathType = deathType;

    protected override void Awake()
    {
        _shapeBase = Node.Find("Shape")!.Require<ZombieShapeBase>();
        _animator = _shapeBase.Node.Get<Animator>();
        _sortingGroup = Node.Get<SortingGroup>();
        _biologyBody = Node.Find("Body")!.Require<BiologyBody>();
        _biologyTwoBody = Node.Find("BodyTwo")?.Get<BiologyBody>();
        _isTwoValid = _biologyTwoBody is not null;
        _rangeAttackBiology = Node.Find("Bite")?.Get<RangeBiology>();
        // The extra sensors, "Sensor0" and on, in order: what a kind sees besides the plant in its mouth.
        for (int i = 0; Node.Find($"Sensor{i}") is { } sensor; i++)
            _rangeBiologyList.Add(sensor.Get<RangeBiology>());
        _zombieData ??= new ZombieData();
    }

    protected override void Start() => StartCallback();

    /// <summary>Sets the zombie up; called once, right after its template is created.</summary>
    public void Init(string zombieName, Vector2 position, ZombieState zombieState, int gridY, int round, int wave, int layerCount,
        List<List<int>>? pathList = null, bool leanOut = false, bool our = false, bool opacity = false, int gridX = -1,
        bool dullOut = false, bool isOutScreenNotDestroy = false, bool isNoCollider = false)
    {
        GameLevel level = GameLevelList.Level;
        _zombieName = zombieName;
        _zombieData = (ZombieKinds.Find(zombieName)?.Stats ?? _zombieData ?? new ZombieData()).Copy();
        if (level.miniZombie)
        {
            _zombieData.health /= 2;
            _zombieData.healthThreshold /= 2;
            _zombieData.damage /= 2;
            _zombieData.healthOne /= 2;
            _zombieData.healthTwo /= 2;
        }
        if (GameLevelList.gameplayType == GameplayType.Zombie)
        {
            _zombieData.health *= PuzzleToughness;
            _zombieData.healthThreshold *= PuzzleToughness;
            _zombieData.healthOne *= PuzzleToughness;
            _zombieData.healthTwo *= PuzzleToughness;
        }

        if (level.towerDefense && pathList is { Count: > 0 } && zombieState != ZombieState.Idle)
        {
            _pathList = pathList;
            _targetPath = 0;
            _targetPathPosition = GameLevelList.GetTowerDefensePosition(pathList[0][0], pathList[0][1]);
            SetNeedUpdateGridY(true);
        }

        Node.Position = position;
        (_gridX, _gridY) = (gridX, gridY);
        (_isOutScreenNotDestroy, _layerCount, _round, _wave, _isNoCollider) = (isOutScreenNotDestroy, layerCount, round, wave, isNoCollider);

        IllustratedZombieData record = IllustratedZombieDataList.GetIllustratedZombieData(zombieName);
        if (!string.IsNullOrEmpty(record.zombieName))
            (_rampage, _strengthen) = (record.rampage, record.strengthen);

        _rangeAttackBiology?.Init(gridY);
        foreach (RangeBiology? range in _rangeBiologyList)
            range?.Init(gridY);

        float factor;
        if (zombieState != ZombieState.Idle)
        {
            SetSortingOrder(_zombieData.plantLayer
                ? SubjectLayer.GetPlantLayer(gridX, gridY, PlantType.Normal)
                : SubjectLayer.GetZombieLayer(gridY, layerCount));
            _acidRain = level.acidRain;
            _acidRainRemainingCooldown = _acidRainCooldown;
            // The difficulty sides with the plants or the zombies; in the puzzle the zombies are the player's own, and an
            // easier game must not make them weaker, so the puzzle plays alike at every difficulty.
            _gameDifficulty = GameManager.Instance.Exists() && GameLevelList.gameplayType != GameplayType.Zombie
                ? GameManager.Instance.GameDifficulty
                : 0;
            factor = _zombieData.speedOffset;
        }
        else
        {
            SetSortingOrder(layerCount);
            factor = 1;
        }

        _speedOffset = Rng.Range(1f, 1.15f) * factor * (level.miniZombie ? 1.5f : 1);
        StateChange(zombieState);
        HealthChange(_zombieData.health, _zombieData.healthOne, _zombieData.healthTwo, cover: true, DeathType.Normal);
        SetMoveSpeed();
        SetAnimatorSpeed();

        if (leanOut)
            LeanOut();
        else if (dullOut)
            DullOut();
        else if (zombieState != ZombieState.Idle && _biologyBody.Collider.Enabled)
            ShowHealthBar();

        if (opacity)
            OpacityOut();
        if (our)
            ConvertToPlant();
        InitCallback();
    }

    public void StateChange(ZombieState state)
    {
        if (state != _zombieState)
        {
            _zombieState = state;
            _animator?.SetInt("State", (int)state);
        }

        ColliderChange(state is ZombieState.Walk or ZombieState.Attack or ZombieState.Skill);
    }

    /// <summary>Moves the zombie into another row.</summary>
    public void SetGridY(int gridY)
    {
        _gridY = gridY;
        SetSortingOrder(SubjectLayer.GetZombieLayer(gridY, _layerCount));
        _rangeAttackBiology?.SetGridY(gridY);
        foreach (RangeBiology? range in _rangeBiologyList)
            range?.SetGridY(gridY);
    }

    public List<BiologyBody> GetRangeAttackBiologyList() => _rangeAttackBiology?.GetBiologyList() ?? [];

    public List<BiologyBody> GetRangPlantList(int index) =>
        index >= 0 && index < _rangeBiologyList.Count && _rangeBiologyList[index] is { } range ? range.GetBiologyList() : [];

    public void ChangeDamage(int damageState)
    {
        if (damageState == _damageState)
            return;
        _damageState = damageState;
        _animator?.SetFloat("Damage", damageState);
    }

    public void ColliderChange(bool enabled) => _biologyBody.Collider.Enabled = enabled && !_isNoCollider;

    public void EnableDefaultColliderConfig()
    {
        _isNoCollider = false;
        ColliderChange(true);
        ShowHealthBar();
    }

    public void DisableDefaultColliderConfig()
    {
        _isNoCollider = true;
        ColliderChange(false);
        DestroyHealthBarObject();
    }

    private void ShowHealthBar()
    {
        if (NumericBarList.Instance.Exists())
            NumericBarList.Instance.CreateNumericBar(null, this);
    }

    public override void SetNeedUpdateGridY(bool needUpdate) => _needUpdateGridY = needUpdate;

    /// <summary>The zombie that reaches the house walks on, and is seen walking, while the game is paused.</summary>
    public override void SetNoPause(bool noPause)
    {
        _noPause = noPause;
        if (_animator is not null)
            _animator.InRealTime = noPause;
    }

    /// <summary>The sorting order of the whole zombie; effects on it are drawn one above.</summary>
    public int SortingOrder => _sortingGroup?.Order ?? 0;

    protected void SetSortingOrder(int order)
    {
        if (_sortingGroup is not null)
            _sortingGroup.Order = order;
    }

    // The kinds' hooks. Each does nothing here.
    protected virtual void InitCallback() { }

    protected virtual void StartCallback() { }

    protected virtual void BiologyTwoHitCallback() { }

    protected virtual void AttackRealizeCallback() { }

    protected virtual void HealthChangeCallback() { }

    public virtual void AttackExtraRealize() { }

    public virtual void SetJumping(bool isJumping) { }

    public virtual void AttackExtra() => _animator?.SetTrigger("AttackExtra");

    public virtual void SkillEnd()
    {
        _isSkill = false;
        WalkAttack(true);
    }

    protected override void Update() => FrameStep();

    /// <summary>The zombie's step of every frame. Kinds that add to it call this first.</summary>
    protected virtual void FrameStep()
    {
        WalkAttack(false);
        KnockbackStep();
        FreezeStep();
        IcetrapStep();
        PoisonStep();
        SporeStep();
        AcidRainStep();
        Move();
        if (_removed)
            return;
        RowTracking();
        PalsyStep();
        AttackExtraStep();
    }

    private void AttackExtraStep()
    {
        if (_zombieData!.AttackExtraCooldown <= 0 || _zombieState is not (ZombieState.Walk or ZombieState.Attack) || _isCorpse)
            return;
        _attackExtraCooldown -= Time.Delta * (_animator?.Speed ?? 1);
        if (_attackExtraCooldown > 0)
            return;
        _attackExtraCooldown = _zombieData.AttackExtraCooldown;
        AttackExtra();
    }
}
