/*
 * Shows a short pooled flash when WeatherRain asks for lightning, and passes the roar on to the
 * sky's animator, whose graph whitens the lawn.
 */
namespace MoonGarden.Game;

/// <summary>Flashes of lightning in heavy rain, and the sky's roar.</summary>
public sealed class WeatherThunder(Animator? sky) : Component
{
    public static WeatherThunder? Instance { get; private set; }

    public Vector2 lightningPositionRangeMin { get; init; } = new(-8, 3.2f);
    public Vector2 lightningPositionRangeMax { get; init; } = new(8, 5.2f);
    public float lightningDuration { get; init; } = 0.3f;

    private readonly Animator? _animator = sky;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void StartLightning()
    {
        Node flash = WeatherTemplates.FromPool("Weather/Lightning" + Rng.Range(1, 3), Node);
        flash.Position = new Vector2(Rng.Range(lightningPositionRangeMin.X, lightningPositionRangeMax.X),
            Rng.Range(lightningPositionRangeMin.Y, lightningPositionRangeMax.Y));
        // Half of the flashes are mirrored, so two pictures give four shapes.
        flash.Scale = new Vector2(Rng.Value < 0.5f ? -1 : 1, 1);
        // A flash from the pool may still be at the zero alpha its last fade left.
        flash.Alpha = 1;
        flash.TweenAlpha(0, lightningDuration).Eased(Ease.InQuad);
        Tool.PlaySound("Thunder");
        // Waits exactly as long as the fade, so the flash goes back to the pool once it can no
        // longer be seen.
        this.After(lightningDuration, () => Tool.ObjectPoolSet(flash));
    }

    public void StartThunder() => _animator?.SetTrigger("Roar");

    public void StartThunderSound() => Tool.PlaySound("Thunder");
}
