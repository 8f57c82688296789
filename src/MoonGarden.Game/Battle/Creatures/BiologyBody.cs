namespace MoonGarden.Game;

/// <summary>One hit box of a creature. Every blow that lands on a creature's body comes in through <see cref="Hit"/>.</summary>
/// <remarks>Its node carries the area, on the layer "PlantBody" or "ZombieBody", and is found through that area.</remarks>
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

    /// <summary>The point that aims and bounces go for.</summary>
    public Vector2 Center => _collider.Bounds.Center;

    /// <summary>Hands the owner its own copy of the blow.</summary>
    /// <returns>Whether the hit counted.</returns>
    public bool Hit(DamageData damageData) => _isTypeTwo
        ? _biologyBase.HitTwo(Copy(damageData))
        : _biologyBase.Hit(Copy(damageData));

    /// <summary>The hit box of an area, if the area is one.</summary>
    public static BiologyBody? Of(Area area) => area.Node.Get<BiologyBody>();

    // The record is a value, but its lists are shared; a receiver may rewrite those too.
    private static DamageData Copy(DamageData damageData) => damageData with
    {
        harmTypes = damageData.harmTypes is null ? null : [.. damageData.harmTypes],
        aliasName = damageData.aliasName is null ? null : [.. damageData.aliasName],
    };

    // Statuses reach the owner only through its main hit box, so a shield keeps them off.
    public void Poison(float time, int toxin)
    {
        if (!_isTypeTwo)
            _biologyBase.Poison(time, toxin);
    }

    public void Freeze(float time, int frost = 0)
    {
        if (!_isTypeTwo)
            _biologyBase.Freeze(time, frost);
    }

    public void IceBlast()
    {
        if (!_isTypeTwo)
            _biologyBase.IceBlast();
    }

    public void FreezeValue(int frost)
    {
        if (!_isTypeTwo)
            _biologyBase.FreezeValue(frost);
    }

    public void Palsy(float time)
    {
        if (!_isTypeTwo)
            _biologyBase.Palsy(time);
    }

    public void Spore(int count)
    {
        if (!_isTypeTwo)
            _biologyBase.Spore(count);
    }

    public void Fluorescence(int value)
    {
        if (!_isTypeTwo)
            _biologyBase.Fluorescence(value);
    }

    public void Repelled(float time) => _biologyBase.Repelled(time);

    public void BulletHit() => _biologyBase.BulletHit();

    public void SetNeedUpdateGridY(bool value) => _biologyBase.SetNeedUpdateGridY(value);
}
