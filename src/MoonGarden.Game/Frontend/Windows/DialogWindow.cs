namespace MoonGarden.Game;

/// <summary>A question with two answers.</summary>
public sealed class DialogWindow : Component
{
    public void Init(string text, Action leftAction, Action rightAction, string leftText, string rightText) { }
}
