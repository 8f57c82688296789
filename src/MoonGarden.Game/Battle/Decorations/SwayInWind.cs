namespace MoonGarden.Game;

/// <summary>Reeds that lean with the wind's direction while it blows and straighten when it drops.</summary>
public sealed class SwayInWind : Component
{
    private const float Lean = 9;

    protected override void Start()
    {
        if (WeatherWind.Instance is { } wind)
            wind.OnWindChange += OnWindChange;
    }

    protected override void OnDestroy()
    {
        if (WeatherWind.Instance is { } wind)
            wind.OnWindChange -= OnWindChange;
    }

    public void OnWindChange(bool isWind, int direction) =>
        Node.TweenRotation(isWind ? -Lean * direction : 0, 1.2f).Eased(Ease.InOutQuad);
}
