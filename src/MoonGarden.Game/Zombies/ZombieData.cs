namespace MoonGarden.Game;

/// <summary>The stats of a zombie kind. Each zombie works on its own copy.</summary>
public sealed class ZombieData
{
    public int health;

    /// <summary>Above 0, damage to the body is multiplied by (1 - harmRate), rounded up.</summary>
    public float harmRate;

    /// <summary>At or below this body health the zombie loses its head.</summary>
    public int healthThreshold;
    public int damage;

    /// <summary>Armour worn on the body, used up before the body.</summary>
    public int healthOne;

    /// <summary>A held shield: the second hit box, struck before the zombie.</summary>
    public int healthTwo;
    public float healthTwoHarmRate;
    public int healthTwoImpactThreshold;
    public float speed;
    public float speedOffset = 1;
    public float AttackExtraCooldown;
    public List<HarmType>? onlyHarmTypes;
    public float explosionHarmRate = 1;
    public bool ashes = true;
    public bool isBoss;
    public bool noKill;
    public bool immuneFrozen;
    public bool immunePoison;
    public bool immuneParalysis;
    public bool plantLayer;
    public bool fixedPosition;

    public ZombieData Copy() => (ZombieData)MemberwiseClone();
}
