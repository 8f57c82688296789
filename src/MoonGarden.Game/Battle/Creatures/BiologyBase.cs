namespace MoonGarden.Game;

/// <summary>What every plant and zombie shares: health in three layers, its cell, its upgrades and its statuses.</summary>
/// <remarks>The rest of the battle harms a creature through these virtual operations without knowing its kind.</remarks>
public abstract class BiologyBase : Component
{
    protected BiologyBody _biologyBody = null!;
    protected BiologyBody? _biologyTwoBody;
    protected bool _isTwoValid;
    protected Animator? _animator;
    protected SortingGroup? _sortingGroup;
    protected ZombieData? _zombieData;
    protected PlantData _plantData;

    /// <summary>Raised after a zombie has taken damage, with the damage it took and the relays it passed.</summary>
    public event Action<int, List<string>?>? OnHit;

    protected int _health;
    protected int _healthOne;
    protected int _healthTwo;
    protected int _frostValue;
    protected int _toxinValue;
    protected int _radishValue;
    protected int _gridX;
    protected int _gridY;
    protected bool _isAir;
    protected bool _isCorpse;
    protected int _round;
    protected int _wave;
    protected string _plantName = "";
    protected List<int> _ability = [0, 0, 0];
    protected int _damageState;
    protected bool _isGrown;
    protected Skill? skill;
    protected Node? _healthBarObject;

    /// <summary>Its death has been counted by the zombie manager; a second report counts for nothing.</summary>
    internal bool DeathCounted { get; set; }

    public BiologyBody BiologyBody => _biologyBody;
    public BiologyBody? BiologyTwoBody => _biologyTwoBody;
    public bool IsTwoValid => _isTwoValid;
    public Animator? Animator => _animator;
    public SortingGroup? SortingGroup => _sortingGroup;
    public ZombieData? ZombieData => _zombieData;
    public PlantData PlantData => _plantData;
    public int Health => _health;
    public int HealthOne => _healthOne;
    public int HealthTwo => _healthTwo;
    public int FrostValue => _frostValue;
    public int ToxinValue => _toxinValue;
    public int RadishValue => _radishValue;
    public int GridX => _gridX;
    public int GridY => _gridY;
    public bool IsAir => _isAir;
    public bool IsCorpse => _isCorpse;
    public int Round => _round;
    public int Wave => _wave;
    public string PlantName => _plantName;
    public List<int> Ability => _ability;
    public bool IsGrown => _isGrown;
    public Skill? Skill => skill;

    /// <summary>The same for both hit boxes of one creature.</summary>
    public int InstanceID => Node.Id;

    public void SetSkill(Skill skill) => this.skill = skill;

    public void RadishValueChange(int value) => _radishValue = Math.Clamp(_radishValue + value, 0, 100);

    public void SetHealthBarObject(Node healthBar)
    {
        DestroyHealthBarObject();
        _healthBarObject = healthBar;
    }

    public void DestroyHealthBarObject()
    {
        if (_healthBarObject.Exists())
            _healthBarObject!.Destroy();
        _healthBarObject = null;
    }

    public void InvokeOnHit(int damage, List<string>? aliasName) => OnHit?.Invoke(damage, aliasName);

    public virtual void DeathRealize() { }

    /// <returns>Whether the hit counted; a refused one leaves the attacker free to go on.</returns>
    public virtual bool Hit(DamageData damageData) => !(damageData.ignoreCorpse && _isCorpse);

    public virtual bool HitTwo(DamageData damageData) => true;

    public virtual void Poison(float time, int toxin) { }

    public virtual void Freeze(float time, int frost = 0) { }

    public virtual void IceBlast() { }

    public virtual void FreezeValue(int frost) { }

    /// <summary>Paralysis.</summary>
    public virtual void Palsy(float time) { }

    /// <summary>A pea bounced off this plant.</summary>
    public virtual void BulletHit() { }

    /// <summary>Knock-back.</summary>
    public virtual void Repelled(float time) { }

    public virtual void Spore(int count) { }

    public virtual void SetNeedUpdateGridY(bool needUpdate) { }

    public virtual void Fluorescence(int value) { }

    public virtual void SetNoPause(bool noPause) { }

    public virtual void SetPlantInvalid(bool closeCollider = false) { }

    public virtual void SetPlantSpeed(float speed) { }
}
