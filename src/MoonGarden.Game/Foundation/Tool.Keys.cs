namespace MoonGarden.Game;

// The keys of the battle and its windows, polled once a tick by whoever owns them.
public static partial class Tool
{
    /// <summary>Asked before each key poll; the battle's manager sets it while its scene lives.</summary>
    public static Func<bool>? IsBattlePaused { get; set; }

    /// <summary>Runs the action on the tick the key went down, unless the battle is paused and the key may not ignore it.</summary>
    public static void ListenKey(Key key, Action? action, bool ignorePause = false)
    {
        if (!ignorePause && IsBattlePaused?.Invoke() == true)
            return;
        if (Input.KeyDown(key))
            action?.Invoke();
    }
}
