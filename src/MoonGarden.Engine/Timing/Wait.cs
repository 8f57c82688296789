namespace MoonGarden.Engine;

/// <summary>What a routine yields. A plain value, so any number of routines may share one.</summary>
public readonly record struct Wait
{
    public static Wait NextTick => default;

    public float Duration { get; private init; }

    public bool IsRealTime { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Game time. Zero or less is the next tick.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Runs another routine to its end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return NextTick;
    }
}
