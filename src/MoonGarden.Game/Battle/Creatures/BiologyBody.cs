namespace MoonGarden.Game;

/// <summary>One hit box of a creature. Every blow that lands on a creature's body comes in through <see cref="Hit"/>.</summary>
public sealed class BiologyBody(BiologyBase owner, Area collider, bool isTypeTwo = false) : Component
{
    private readonly bool _isTypeTwo = isTypeTwo;
    private readonly Area _collider = collider;
    private readonly BiologyBase _biologyBase = owner;

    public bool IsTypeTwo => _isTypeTwo;
    public Area Collider => _collider;
    public BiologyBase BiologyBase => _biologyBase;

    public int InstanceID => _biologyBase.InstanceID;

    /// <summary>The owner's main health, on a second hit box too.</summary>
    public int Health => _biologyBase.Health;
    public int GridX => _biologyBase.GridX;
    public int GridY => _biologyBase.GridY;
    public bool IsCorpse => _biologyBase.IsCorpse;
    public bool IsAir => _biologyBase.IsAir;
    public string PlantName => _biologyBase.PlantName;
    public List<int> Ability => _biologyBase.Ability;
    public bool IsGrown => _biologyBase.IsGrown;
    public ZombieData? ZombieData => _biologyBase.ZombieData;

    public bool Hit(DamageData damageData) => _isTypeTwo ? _biologyBase.HitTwo(damageData) : _biologyBase.Hit(damageData);

    public void Poison(float time, int toxin) { }

    public void Freeze(float time, int frost = 0) { }

    public void IceBlast() { }

    public void FreezeValue(int frost) { }

    public void Palsy(float time) { }

    public void Spore(int count) { }

    public void Fluorescence(int value) { }

    public void Repelled(float time) { }

    public void BulletHit() { }

    public void SetNeedUpdateGridY(bool value) { }
}
