namespace MoonGarden.Engine;

/// <summary>The keys that the game and its text fields answer to. Digits are those of the main row.</summary>
public enum Key
{
    Escape, Space, Enter, Backspace, Delete, Left, Right, Home, End,
    Digit1, Digit2, Digit3, Digit4,
    Q, W, E, R, T, A, D,
}
