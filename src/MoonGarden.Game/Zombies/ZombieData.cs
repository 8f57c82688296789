namespace MoonGarden.Game;

/// <summary>The numbers of a zombie kind. Each zombie works on its own copy, so a kind's row is never changed.</summary>
public sealed record ZombieData
{
    /// <summary>Body health.</summary>
    public int health;

    /// <summary>The share of damage to the body that is ignored.</summary>
    public float harmRate;

    /// <summary>At or below this body health the zombie is a corpse: it loses its head and bites no more.</summary>
    public int healthThreshold;

    /// <summary>One bite.</summary>
    public int damage;

    /// <summary>Armour worn on the body, such as a cone or a bucket; it takes damage before the body.</summary>
    public int healthOne;

    /// <summary>A held shield or item with a hit box of its own.</summary>
    public int healthTwo;

    public float healthTwoHarmRate;

    /// <summary>A blow of at least this impact breaks the second body at once; 0 never.</summary>
    public int healthTwoImpactThreshold;

    /// <summary>World units a second at a speed factor of 1.</summary>
    public float speed;

    public float speedOffset = 1;

    /// <summary>Seconds between extra attacks; 0 for a kind that has none.</summary>
    public float AttackExtraCooldown;

    /// <summary>When not empty, only damage of one of these kinds hurts.</summary>
    public List<HarmType>? onlyHarmTypes;

    public float explosionHarmRate = 1;

    /// <summary>A death by fire leaves charred remains.</summary>
    public bool ashes = true;

    public bool isBoss;
    public bool noKill;
    public bool immuneFrozen;
    public bool immunePoison;
    public bool immuneParalysis;

    /// <summary>Drawn among the plants of its cell rather than among the zombies of its row.</summary>
    public bool plantLayer;

    /// <summary>Neither knock-back nor the pulling effects move it.</summary>
    public bool fixedPosition;

    /// <summary>A copy that shares nothing with this one.</summary>
    public ZombieData Copy() => this with { onlyHarmTypes = onlyHarmTypes is null ? null : [.. onlyHarmTypes] };
}
