namespace MoonGarden.Game;

/// <summary>The prompt box, and the guides of the first levels.</summary>
public sealed class PromptText : Singleton<PromptText>
{
    /// <param name="time">Seconds, of game time unless <paramref name="isRealTime"/>.</param>
    /// <param name="condition">Closes the box early when it holds.</param>
    public void SetText(string text, float time, Func<bool>? condition = null, Action? onTextEndCallback = null, bool isRealTime = false) { }

    public void ShowLevelGuide() { }
}
