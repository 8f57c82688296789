namespace MoonGarden.Game;

/// <summary>
/// What every plant on the lawn shares: its set-up from the catalogue, the attack cycle, skills, buffs, silence, acid rain,
/// damage and death. A kind derives from it and overrides the steps that differ.
/// </summary>
/// <remarks>
/// Made only from a plant template, then <see cref="Init(Vector2, int, int, string, PlantType, List{int}, string, int, bool, int)"/>
/// at once; the per-frame step does nothing before. Its looks are the <see cref="PlantShapeBase"/> on the child "Shape", whose
/// clip events call back in here. The template names the hit box "Body".
/// </remarks>
public abstract partial class PlantBase : BiologyBase
{
    protected PlantShapeBase _shape = null!;
    protected Node? _buffList;
    protected RangeBiology? _rangeAttackZombie;
    protected RangeBiology? _rangeSkillZombie;
    protected List<RangeBiology?> _rangeZombieList = [];
    protected List<Vector2> _attackAnchorList = [];
    protected bool _isInit;
    protected PlantType _plantType;
    protected string _abilityShape = "00";
    protected AttackCondition _attackCondition;
    protected float _cooldown;
    protected int _attackCount;
    protected bool _isAttack;
    protected bool _isSkill;
    protected bool _preview;
    protected bool _haveProduceSpeed;
    protected bool _haveAttackSpeed;
    protected SkillMode _skillMode;
    protected bool _isSpecial;
    protected float _silentRemainingTime;
    protected Node? _silentForbid;

    /// <summary>One delegate for the buff event, so that coming and going makes none.</summary>
    private Action? _onBuffChange;

    protected List<BiologyBase> _transferTarget = [];
    protected bool _acidRain;
    protected float _acidRainCooldown = 3;
    protected float _acidRainRemainingCooldown;
    protected int _lightSourceCount;
    protected bool _plantInvalid;
    protected float _plantSpeed = 1;

    /// <summary>Raised once, when the plant stops being a lawn plant: death, shovel, carried off.</summary>
    public event Action? OnPlantInvalid;

    /// <summary>The attack range; none for a plant that never waits for a target.</summary>
    public RangeBiology? AttackRange { init => _rangeAttackZombie = value; }

    public RangeBiology? SkillRange { init => _rangeSkillZombie = value; }

    /// <summary>The kind's other ranges, such as a blast's, read by index.</summary>
    public IReadOnlyList<RangeBiology?> ExtraRanges { init => _rangeZombieList = [.. value]; }

    /// <summary>Muzzles and the points that suns rise from, from the plant's feet; the first is the usual one.</summary>
    public IReadOnlyList<Vector2> AttackAnchors
    {
        get => _attackAnchorList;
        init => _attackAnchorList = [.. value];
    }

    /// <summary>Seconds of silence left; above 0 while silenced.</summary>
    public float SilentRemainingTime => _silentRemainingTime;

    public bool IsInvalid => _plantInvalid;

    /// <summary>Light sources held, each a sun when the plant dies.</summary>
    public int LightSourceCount => _lightSourceCount;

    public PlantShapeBase Shape => _shape;

    public bool IsAttack => _isAttack;

    public bool IsSkill => _isSkill;

    /// <summary>Seconds until the next reload.</summary>
    public float Cooldown => _cooldown;

    /// <summary>The world point of a muzzle.</summary>
    public Vector2 AttackAnchor(int index = 0) =>
        Node.Position + (index < _attackAnchorList.Count ? _attackAnchorList[index] : Vector2.Zero) + _plantData.attackOffset;

    protected override void Awake()
    {
        _shape = Node.Find("Shape")!.Require<PlantShapeBase>();
        _animator = _shape.Node.Get<Animator>();
        _biologyBody = Node.Find("Body")!.Require<BiologyBody>();
        _sortingGroup = Node.Require<SortingGroup>();
    }

    /// <param name="position">World point of the plant's feet.</param>
    /// <param name="orderInLayer">The sorting order of the whole plant.</param>
    /// <param name="preview">A display copy: it never attacks, has no hit box and gets no buffs.</param>
    /// <param name="health">0 for full health; less than the full health to keep what is left.</param>
    public void Init(Vector2 position, int gridX, int gridY, string plantName, PlantType plantType, List<int> ability,
        string abilityShape, int orderInLayer, bool preview, int health = 0)
    {
        _gridX = gridX;
        _gridY = gridY;
        SetRangeAttackGridY();
        _plantName = plantName;
        _plantType = plantType;
        _ability = [.. ability];
        _abilityShape = abilityShape;
        _preview = preview;
        Node.Position = position;
        SetPlantData();
        SetAttackOffset();
        _attackCondition = _plantData.attackCondition;
        SortingGroup group = _sortingGroup!;
        group.Order = orderInLayer;

        if (!preview)
        {
            _buffList = Node.Child("BuffList", 0, -0.2f);
            _buffList.AddGroup(SortingLayer.Subject, orderInLayer + 1);
            SetBuff();
            _acidRainRemainingCooldown = _acidRainCooldown;
            _acidRain = GameLevelList.Level.acidRain;
        }
        else
        {
            group.Layer = SortingLayer.Interface2;
            _biologyBody.Collider.Enabled = false;
        }

        HealthChange(health > 0 && health < _plantData.health ? health : _plantData.health, true);
        _cooldown = _plantData.cooldownInit;
        _shape.UpgradeShape();

        if (!preview && plantName != "Quincelet" && !IllustratedPlantDataList.GetPlantIsProp(plantName) && NumericBarList.Instance.Exists())
            NumericBarList.Instance.CreateNumericBar(this, null);

        InitCallback();
        _isInit = true;
    }

    protected override void Start()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnBuffChange += _onBuffChange ??= SetBuff;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnBuffChange -= _onBuffChange;
    }

    public PlantType GetPlantType() => _plantType;

    public string GetAbilityShape() => _abilityShape;

    public bool GetPreview() => _preview;

    public SkillMode GetSkillMode() => _skillMode;

    public void SetAttackCondition(AttackCondition attackCondition) => _attackCondition = attackCondition;

    public void SetMaxHealth(int maxHealth) => _plantData = _plantData with { health = maxHealth };

    public void SetSkillMode(SkillMode skillMode) => _skillMode = skillMode;

    public void SpecialEnd() => _isSpecial = false;

    /// <summary>Highlights the plant while the cursor or the upgrade panel points at it.</summary>
    public void SelectChange(bool isSelect) => _shape.SelectChange(isSelect);

    /// <summary>The damage look, shown by the clips' float "Damage".</summary>
    public void ChangeDamage(int damageState)
    {
        if (damageState == _damageState)
            return;
        _damageState = damageState;
        _animator?.SetFloat("Damage", damageState);
    }

    /// <summary>The plant's battle settings; a kind that overrides it builds the whole record.</summary>
    protected virtual void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 1, 0.5f, 1, AttackCondition.Target, Vector2.Zero, 0);

    protected virtual void SetAttackOffset() { }

    /// <summary>The last step of <c>Init</c>.</summary>
    protected virtual void InitCallback() { }

    /// <summary>Moves the plant to another cell, as the glove does; the planting manager has re-registered it.</summary>
    public virtual void ChangePosition(int gridX, int gridY)
    {
        _gridX = gridX;
        _gridY = gridY;
        SetRangeAttackGridY();
        Node.Position = GameLevelList.GetPlantPosition(gridX, gridY);
        _sortingGroup!.Order = SubjectLayer.GetPlantLayer(gridX, gridY, _plantType);
    }

    /// <summary>Like <see cref="ChangePosition"/>, without moving: for a plant that moves itself. Row -1 sorts as row 0.</summary>
    public virtual void ChangeGridY(int gridX, int gridY)
    {
        _gridX = gridX;
        _gridY = gridY;
        SetRangeAttackGridY();
        _sortingGroup!.Order = SubjectLayer.GetPlantLayer(gridX, gridY == -1 ? 0 : gridY, _plantType);
    }
}
