namespace MoonGarden.Engine;

/// <summary>The game's clocks. Both count ticks; neither looks at the wall.</summary>
public static class Time
{
    /// <summary>The real seconds of one tick.</summary>
    public const float RealDelta = 1f / 60;

    /// <summary>Absorbs the rounding of summed ticks, so that a wait of whole ticks is not one tick late.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>Game seconds to a real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds of this tick.</summary>
    public static float Delta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Tick { get; private set; }

    internal static void Reset() => (Scale, Delta, Now, RealNow, Tick) = (1, 0, 0, 0, 0);

    internal static void BeginTick() => Tick++;

    internal static void Advance()
    {
        Delta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
    }
}
