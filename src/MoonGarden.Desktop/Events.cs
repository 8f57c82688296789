/*
 * Empties SDL's queue and posts what the game understands to Input, in the order it arrived. Pump
 * takes each event in turn; Translate turns it into the engine's own event, or into null, which
 * Pump drops. Pointer positions pass through the window's ToCanvas, so the engine gets canvas
 * units whatever the window's size or pixel density. The game's loop pumps before it runs its
 * ticks, so they find the newest input already posted.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace MoonGarden.Desktop;

/// <summary>Hands SDL's events to the engine. SDL reports the first finger on a touch screen as the mouse.</summary>
internal static unsafe class Events
{
    /// <summary>By place on the keyboard, so that Q, W and E are neighbours in every layout.</summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_1] = Key.Digit1,
        [SDL_SCANCODE_2] = Key.Digit2,
        [SDL_SCANCODE_3] = Key.Digit3,
        [SDL_SCANCODE_4] = Key.Digit4,
        [SDL_SCANCODE_Q] = Key.Q,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_E] = Key.E,
        [SDL_SCANCODE_R] = Key.R,
        [SDL_SCANCODE_T] = Key.T,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_D] = Key.D,
    };

    /// <returns>False once the window has been closed.</returns>
    public static bool Pump(GameWindow window)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // A quit ends the pump at once: events queued behind it are not posted.
            if (happened.Type == SDL_EVENT_QUIT)
                return false;
            if (Translate(happened, window) is { } input)
                Input.Post(input);
        }

        return true;
    }

    /// <summary>
    /// SDL_Event is a union, so the type must be matched before a guard or an arm reads its member.
    /// A middle click or an unmapped key fails its guard and falls through to null. Key releases
    /// have no arm; a held key arrives as further presses with the repeat flag set.
    /// </summary>
    private static InputEvent? Translate(SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToCanvas(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e) is { } button =>
            new InputEvent.PointerPressed(window.ToCanvas(e.button.x, e.button.y), button),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e) is { } button =>
            new InputEvent.PointerReleased(window.ToCanvas(e.button.x, e.button.y), button),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(e.wheel.y),
        SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out Key key) => new InputEvent.KeyPressed(key, e.key.repeat),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(e.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Reads the union's button member, so call it only for button events.
    /// </summary>
    private static PointerButton? ButtonOf(SDL_Event e) => e.button.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        _ => null,
    };
}
