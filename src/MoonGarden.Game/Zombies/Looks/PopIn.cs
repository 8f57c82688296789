namespace MoonGarden.Game;

/// <summary>A picture that springs up, and, when it has a time, fades and takes its effect with it.</summary>
/// <param name="lasts">Seconds until it is gone; 0 keeps it until its owner removes it.</param>
public sealed class PopIn(Node picture, float spin = 0, float lasts = 0, float grow = 1) : Component
{
    private const float PopSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    protected override void Start()
    {
        Vector2 size = picture.Scale;
        picture.Scale = size * 0.3f;
        picture.TweenScale(size * grow, lasts > 0 ? lasts : PopSeconds).Eased(lasts > 0 ? Ease.OutCubic : Ease.OutBack);
        if (spin != 0)
            picture.TweenRotation(spin, MathF.Max(lasts, PopSeconds));
        if (lasts > 0)
            Node.Sequence().Pause(MathF.Max(lasts - FadeSeconds, 0)).Then(Node.TweenAlpha(0, FadeSeconds)).Call(Node.Destroy);
    }
}
