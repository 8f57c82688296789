namespace MoonGarden.Game;

/// <summary>How a creature goes when a hit kills it.</summary>
public enum DeathType
{
    /// <summary>Falls and lies a while as a corpse.</summary>
    Normal = 0,
    Ashes = 1,
    Smoke = 2,
    Instant = 3,
}
