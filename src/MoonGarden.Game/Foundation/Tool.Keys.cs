namespace MoonGarden.Game;

// The keys of the battle and its windows, polled once a tick by whoever owns them.
public static partial class Tool
{
    /// <summary>Runs the action on the tick the key went down, unless the battle is paused and the key may not ignore it.</summary>
    public static void ListenKey(Key key, Action? action, bool ignorePause = false)
    {
        if (!ignorePause && GameManager.Instance.Exists() && GameManager.Instance.IsPause)
            return;
        if (Input.KeyDown(key))
            action?.Invoke();
    }
}
