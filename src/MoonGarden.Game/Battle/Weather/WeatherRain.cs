/*
 * Keeps a shower going through two counters: rainAmount, which is both the number of drops in a
 * batch and the strength reported to Tool, and currentDuration, the time left before the shower
 * turns. WeatherCloudy calls StartWind, whose routine raises the amount step by step; Update lets
 * drops fall and starts the opposite routine when the time runs out. Drops come from the
 * WeatherTemplates pool and go back through Splash. The slant comes from WeatherWind by event, and
 * WeatherWind in turn listens to OnRainChange to hold back its petals.
 */
namespace MoonGarden.Game;

/// <summary>Rain that builds up drop by drop, slants with the wind, may bring lightning, and dies away again.</summary>
public sealed class WeatherRain : Component
{
    public static WeatherRain? Instance { get; private set; }

    /// <summary>True when rain begins to build up, false once it has died away.</summary>
    public event Action<bool>? OnRainChange;

    public Vector2 rainPositionRangeX { get; init; } = new(-11, 12);
    public Vector2 rainPositionRangeY { get; init; } = new(5.8f, 7);
    public Vector2 rainFullPositionRangeY { get; init; } = new(-5.4f, 3.6f);
    public float rainMoveSpeed { get; init; } = 16;
    public int lightningRainAmount { get; init; } = 6;
    public float lightningProbability { get; init; } = 0.12f;
    public float minCooldown { get; init; } = 0.1f;
    /// <summary>
    /// Doubles as the running countdown to the next batch. The first batch waits 0.5 s of rain;
    /// after that it restarts from minCooldown, so batches come about 0.1 s apart.
    /// </summary>
    public float maxCooldown { get; set; } = 0.5f;

    private const float TiltDegrees = 10;
    private const float BuildStep = 1;
    private const float DieStep = 0.5f;

    private float currentDuration;
    private bool isRain;
    private int direction;
    private int rainAmount;
    private Routine? _change;

    public WeatherThunder? Thunder { get; init; }

    public bool IsRain => isRain;

    public int RainAmount => rainAmount;

    public int Direction => direction;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Instance is set in Awake, so a wind that has woken by now is found here. Without one,
    /// direction stays 0 and the rain falls straight.
    /// </summary>
    protected override void Start()
    {
        if (WeatherWind.Instance is { } wind)
            wind.OnWindChange += OnWindChange;
    }

    protected override void OnDestroy()
    {
        if (WeatherWind.Instance is { } wind)
            wind.OnWindChange -= OnWindChange;
        Tool.RainChange(0);
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Zero when the wind drops, whatever direction the event carries. Drops already falling keep
    /// the path they started with.
    /// </summary>
    public void OnWindChange(bool isWind, int direction) => this.direction = isWind ? direction : 0;

    /// <summary>Rain for that long, building up to that amount.</summary>
    public void StartWind(float currentDuration, int rainAmount)
    {
        isRain = true;
        this.currentDuration = currentDuration;
        Switch(BuildUp(rainAmount));
    }

    protected override void Update()
    {
        // Tests the amount, not isRain, so drops go on falling while the shower dies away.
        if (rainAmount > 0)
        {
            maxCooldown -= Time.Delta;
            if (maxCooldown <= 0)
            {
                maxCooldown = minCooldown;
                Batch();
            }
        }

        if (isRain)
        {
            currentDuration -= Time.Delta;
            if (currentDuration <= 0)
            {
                // Cleared before the switch, so DieAway is started once and not again on the next
                // tick.
                isRain = false;
                Switch(DieAway());
            }
        }
    }

    // Only one of building up and dying away runs: starting one stops the other, so the amount never swings between them.
    private void Switch(IEnumerable<Wait> steps)
    {
        _change?.Stop();
        _change = Run(steps);
    }

    private IEnumerable<Wait> BuildUp(int target)
    {
        // A shower that starts during another climbs again from nothing, and listeners may hear
        // true twice with no false between.
        rainAmount = 0;
        OnRainChange?.Invoke(true);
        while (rainAmount < target)
        {
            rainAmount++;
            Tool.RainChange(rainAmount / 10f);
            yield return Tool.waitForSecondsGet(BuildStep);
        }
    }

    private IEnumerable<Wait> DieAway()
    {
        while (rainAmount > 0)
        {
            rainAmount--;
            Tool.RainChange(rainAmount / 10f);
            // Raised as the last step reaches zero. From an amount of 5 that is four waits of 0.5
            // s, or about 2 s, after the duration ends.
            if (rainAmount == 0)
                OnRainChange?.Invoke(false);
            yield return Tool.waitForSecondsGet(DieStep);
        }
    }

    private void Batch()
    {
        if (rainAmount >= lightningRainAmount && Rng.Value < lightningProbability)
            Thunder?.StartLightning();
        bool acid = GameLevelList.Level.acidRain;
        for (int i = 0; i < rainAmount; i++)
            Drop(acid);
    }

    private void Drop(bool acid)
    {
        // The upper bound is exclusive: 1 to 4 are plain drops, and acid shifts them to 5 to 8,
        // the numbers WeatherTemplates declares with acid tints.
        int n = Rng.Range(1, 5) + (acid ? 4 : 0);
        Node drop = WeatherTemplates.FromPool("Weather/Rain" + n, Node);
        Vector2 start = new(Rng.Range(rainPositionRangeX.X, rainPositionRangeX.Y), Rng.Range(rainPositionRangeY.X, rainPositionRangeY.Y));
        float tilt = TiltDegrees * direction;
        float end = Rng.Range(rainFullPositionRangeY.X, rainFullPositionRangeY.Y);
        float fall = MathF.Abs(end - start.Y);
        drop.Position = start;
        drop.Rotation = tilt;
        drop.Alpha = 1;
        // Speed counts the vertical fall only. From 6 down to -2 is 8 units, so 0.5 s, and a tilt
        // of 10 degrees carries the drop about 1.4 units sideways.
        float seconds = fall / rainMoveSpeed;
        // A positive tilt leans the drop's top to the left, so it falls to the right.
        Vector2 to = new(start.X + fall * MathF.Tan(tilt * MathF.PI / 180), end);
        drop.TweenPosition(to, seconds).OnComplete(() => WeatherTemplates.Splash(drop));
    }
}
