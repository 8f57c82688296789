namespace MoonGarden.Engine;

/// <summary>What the player did since the last tick. Events queue up, so none is lost however quick.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly List<Key> KeysDown = [];
    private static readonly List<PointerButton> ButtonsDown = [];
    private static readonly HashSet<PointerButton> ButtonsHeld = [];

    /// <summary>In canvas units from the middle of the view.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The pointer in the world of the top scene.</summary>
    public static Vector2 PointerInWorld => Scenes.Top.Camera.Position + Pointer / Canvas.UnitsPerWorldUnit;

    /// <summary>The mouse moved, or a finger came down or moved, in this tick.</summary>
    public static bool PointerMoved { get; private set; }

    public static bool IsOverInterface => World.Current.Pointer.IsOverInterface;

    /// <summary>Whoever is being typed into. It has the keys to itself.</summary>
    public static ITextTarget? TextTarget { get; set; }

    /// <summary>Set while a scene that lies under another is updated.</summary>
    internal static bool KeysMuted { get; set; }

    public static void Post(InputEvent happened) => Pending.Enqueue(happened);

    /// <summary>The key went down in this tick.</summary>
    public static bool KeyDown(Key key) => !KeysMuted && KeysDown.Contains(key);

    /// <summary>Like <see cref="KeyDown"/>, and nobody who asks later sees that press.</summary>
    public static bool TakeKey(Key key) => !KeysMuted && KeysDown.Remove(key);

    /// <summary>The button went down in this tick, wherever the pointer was.</summary>
    public static bool ButtonDown(PointerButton button) => !KeysMuted && ButtonsDown.Contains(button);

    /// <summary>The button is down now: pressed in this tick or before, and not yet let go.</summary>
    public static bool ButtonHeld(PointerButton button) => !KeysMuted && ButtonsHeld.Contains(button);

    /// <summary>The nearest node that would get a press at a point, in canvas units from the middle of the view.</summary>
    public static Node? TargetAt(Vector2 point) => World.Current.Pointer.TargetAt(point);

    internal static void Reset()
    {
        Pending.Clear();
        ButtonsHeld.Clear();
        (Pointer, TextTarget) = (new Vector2(-Canvas.Size.X, 0), null);
    }

    internal static void BeginTick(PointerRouter router)
    {
        KeysDown.Clear();
        ButtonsDown.Clear();
        PointerMoved = false;
        if (Scenes.Loaded.Count == 0)
            return;

        while (Pending.TryDequeue(out InputEvent? happened))
            Handle(happened, router);
        router.Hover();
        router.Linger();
    }

    private static void Handle(InputEvent happened, PointerRouter router)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved(var position):
                MoveTo(position, router);
                break;
            case InputEvent.PointerPressed(var position, var button):
                MoveTo(position, router);
                ButtonsDown.Add(button);
                ButtonsHeld.Add(button);
                router.Press(button);
                break;
            case InputEvent.PointerReleased(var position, var button):
                MoveTo(position, router);
                ButtonsHeld.Remove(button);
                router.Release(button);
                break;
            case InputEvent.WheelTurned(var notches):
                router.Wheel(notches);
                break;
            case InputEvent.KeyPressed(var key, _) when TextTarget is not null:
                TextTarget.OnKey(key);
                break;
            case InputEvent.KeyPressed(var key, Repeat: false) when !KeysDown.Contains(key):
                KeysDown.Add(key);
                break;
            case InputEvent.TextTyped(var text):
                TextTarget?.OnText(text);
                break;
            case InputEvent.TextComposed(var text):
                TextTarget?.OnComposition(text);
                break;
        }
    }

    private static void MoveTo(Vector2 position, PointerRouter router)
    {
        Vector2 by = position - Pointer;
        if (by == Vector2.Zero)
            return;
        (Pointer, PointerMoved) = (position, true);
        router.Drag(by);
    }
}
