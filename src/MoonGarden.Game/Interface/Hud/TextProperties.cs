namespace MoonGarden.Game;

/// <summary>How one centre text comes and goes. Times in seconds.</summary>
public sealed class TextProperties(string content, float initialScale, float targetScale, float duration, float delayEmpty, Ease easeType)
{
    public string content { get; set; } = content;
    public float initialScale { get; set; } = initialScale;
    public float targetScale { get; set; } = targetScale;
    public float duration { get; set; } = duration;

    /// <summary>How long the text stays once it has grown; 0 empties it at once.</summary>
    public float delayEmpty { get; set; } = delayEmpty;

    public Ease easeType { get; set; } = easeType;
}
