/*
 * Alternates between calm and gusts with two countdowns, of which only the one for the present
 * state is restarted at each change. Update raises OnWindChange at both ends of a gust, which
 * WeatherRain uses to slant its drops, and tells Tool as well. In the other direction
 * WeatherRain's OnRainChange sets isRain here, and while it is set a gust blows on without petals.
 * Petals are borrowed from the WeatherTemplates pool and go back when their flight ends.
 */
namespace MoonGarden.Game;

/// <summary>Gusts that blow across the garden one way or the other, carrying petals while it is dry.</summary>
public sealed class WeatherWind : Component
{
    public static WeatherWind? Instance { get; private set; }

    /// <summary>Raised when the wind rises and when it drops, with its direction: 1 to the right, -1 to the left.</summary>
    public event Action<bool, int>? OnWindChange;

    public float minCooldown { get; init; } = 30;
    public float maxCooldown { get; init; } = 70;
    public float minDuration { get; init; } = 10;
    public float maxDuration { get; init; } = 18;
    public Vector2 rightFlowerPositionMin { get; init; } = new(10.2f, -4.5f);
    public Vector2 rightFlowerPositionMax { get; init; } = new(11, 5);
    public Vector2 leftFlowerPositionMin { get; init; } = new(-11, -4.5f);
    public Vector2 leftFlowerPositionMax { get; init; } = new(-10.2f, 5);
    public float flowerMoveSpeed { get; init; } = 4;
    public float flowerCooldown { get; init; } = 0.22f;

    private float flowerCooldownRemaining;
    private float currentCooldown;
    private float currentDuration;
    private bool isWind;
    private int direction;
    private bool isRain;

    public bool IsWind => isWind;

    public int Direction => direction;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        currentCooldown = Rng.Range(minCooldown, maxCooldown);
        if (WeatherRain.Instance is { } rain)
            rain.OnRainChange += OnRainChange;
    }

    protected override void OnDestroy()
    {
        if (WeatherRain.Instance is { } rain)
            rain.OnRainChange -= OnRainChange;
        // Ends the wind for Tool even when the node goes in the middle of a gust.
        Tool.WindChange(false);
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The rain sends true as it begins to build up and false only when its amount is back at zero,
    /// so petals also stay away while it dies down.
    /// </summary>
    public void OnRainChange(bool isRain) => this.isRain = isRain;

    protected override void Update()
    {
        if (!isWind)
        {
            currentCooldown -= Time.Delta;
            if (currentCooldown <= 0)
            {
                isWind = true;
                currentDuration = Rng.Range(minDuration, maxDuration);
                // The draw gives 0 or 1, so both directions are equally likely and direction is
                // not 0 during a gust.
                direction = Rng.Range(0, 2) == 0 ? -1 : 1;
                OnWindChange?.Invoke(true, direction);
                Tool.WindChange(true);
            }
        }

        // The petal countdown stands still in calm and in rain, and goes on from where it stopped.
        if (isWind && !isRain)
        {
            flowerCooldownRemaining -= Time.Delta;
            if (flowerCooldownRemaining <= 0)
            {
                flowerCooldownRemaining = flowerCooldown;
                Petal();
            }
        }

        // Tested after the rise above, so a new gust already spends the current tick.
        if (isWind)
        {
            currentDuration -= Time.Delta;
            if (currentDuration <= 0)
            {
                isWind = false;
                currentCooldown = Rng.Range(minCooldown, maxCooldown);
                // Sent after isWind is cleared, with the direction of the gust that has just
                // ended.
                OnWindChange?.Invoke(false, direction);
                Tool.WindChange(false);
            }
        }
    }

    private void Petal()
    {
        Node petal = WeatherTemplates.FromPool("Weather/Flower" + Rng.Range(1, 7), Node);
        Vector2 right = Inside(rightFlowerPositionMin, rightFlowerPositionMax), left = Inside(leftFlowerPositionMin, leftFlowerPositionMax);
        (Vector2 from, Vector2 to) = direction == 1 ? (right, left) : (left, right);
        petal.Position = from;
        petal.Rotation = 0;
        // A level crossing of 21 units takes 5.25 s, give or take a second, so petals do not move
        // in step. The floor keeps the time positive if the positions are set close together.
        float seconds = MathF.Max(0.5f, Vector2.Distance(from, to) / flowerMoveSpeed + Rng.Range(-1f, 1f));
        petal.TweenRotation(Rng.Range(-180f, 180f), seconds).Eased(Ease.InOutQuad);
        petal.TweenPosition(to, seconds).Eased(Ease.InOutQuad).OnComplete(() => Tool.ObjectPoolSet(petal));
    }

    private static Vector2 Inside(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));
}
