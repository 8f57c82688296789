namespace MoonGarden.Engine;

/// <summary>Something the player did, as a host reports it. Positions are canvas units from the middle of the view, y up.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

    public sealed record PointerReleased(Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    /// <param name="Repeat">The key is being held: only text fields care.</param>
    public sealed record KeyPressed(Key Key, bool Repeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method is putting together and has not yet typed; empty when it is done.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
