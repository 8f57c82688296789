namespace MoonGarden.Game;

/// <summary>The catalogue's record of a zombie kind.</summary>
/// <remarks>A look-up that finds nothing gives the default record, with null strings: see <see cref="Exists"/>.</remarks>
public readonly record struct IllustratedZombieData
{
    public string zombieName { get; init; }
    public string zombieNickName { get; init; }

    /// <summary>The kind that replaces this one when it turns rampant; empty when it cannot.</summary>
    public string? rampage { get; init; }

    /// <summary>The kind that replaces this one when it is strengthened; empty when it cannot be.</summary>
    public string? strengthen { get; init; }

    /// <summary>The background that stands behind the zombie in the almanac.</summary>
    public string scenario { get; init; }

    /// <summary>What one zombie takes from a wave's budget.</summary>
    public int power { get; init; }

    /// <summary>The base of the weight with which a wave draws this kind.</summary>
    public int weightInit { get; init; }

    /// <summary>The weight gained with each wave.</summary>
    public int weightAdd { get; init; }

    /// <summary>The share of the base weight gained as the wave budget grows.</summary>
    public float weightMultiply { get; init; }

    public string description { get; init; }
    public string characteristics { get; init; }
    public string introduction { get; init; }
    public string signature { get; init; }
    public bool isBoss { get; init; }

    /// <summary>The cost of its card where the player places zombies.</summary>
    public int sun { get; init; }

    /// <summary>Column and row in the almanac's grid, counted from 1.</summary>
    public Vector2 coordinate { get; init; }

    public bool Exists => zombieName is not null;
}
