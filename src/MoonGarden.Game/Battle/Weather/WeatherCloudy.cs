namespace MoonGarden.Game;

/// <summary>Now and then a cloud drifts over the lawn and may bring rain; in a level of endless rain it is there from the start.</summary>
public sealed class WeatherCloudy(Node cloud, WeatherRain rain) : Component
{
    private const float ContinuousDuration = 999999;

    private readonly Node _cloud = cloud;
    private readonly WeatherRain _rain = rain;

    public float minCooldown { get; init; } = 45;
    public float maxCooldown { get; init; } = 100;
    public float minDuration { get; init; } = 25;
    public float maxDuration { get; init; } = 45;
    public Vector2 cloudyPositionRangeMin { get; init; } = new(-16, 8);
    public Vector2 cloudyPositionRangeMax { get; init; } = new(16, 12);
    public float cloudyMoveSpeed { get; init; } = 3;
    public float rainProbability { get; init; } = 0.4f;
    public int rainAmountMin { get; init; } = 2;
    public int rainAmountMax { get; init; } = 6;

    // The cloud's place over the lawn: high in the sky, above the rows.
    public Vector2 CloudyPosition { get; init; } = new(0, 3.4f);

    private float currentCooldown;
    private float currentDuration;
    private bool isCloudy;

    public bool IsCloudy => isCloudy;

    private static bool Continuous => GameLevelList.Level.continuousRain;

    protected override void Start()
    {
        currentCooldown = Continuous ? 0 : Rng.Range(minCooldown, maxCooldown);
        _cloud.Position = EdgePoint();
    }

    protected override void Update()
    {
        if (!isCloudy)
        {
            currentCooldown -= Time.Delta;
            if (currentCooldown <= 0)
                ComeIn();
        }

        if (isCloudy)
        {
            currentDuration -= Time.Delta;
            if (currentDuration <= 0)
                GoOut();
        }
    }

    /// <summary>The rain amount a cloud brings: the level's own when it sets one, else one from the cloud's range.</summary>
    public static int RainAmount(int levelAmount, int drawn) => levelAmount > 0 ? levelAmount : drawn;

    private void ComeIn()
    {
        isCloudy = true;
        currentDuration = Rng.Range(minDuration, maxDuration);
        _cloud.KillTweens();
        if (Continuous)
        {
            currentDuration = ContinuousDuration;
            _cloud.Position = CloudyPosition;
            Arrive();
            return;
        }

        _cloud.Position = EdgePoint();
        float travel = Vector2.Distance(_cloud.Position, CloudyPosition) / cloudyMoveSpeed;
        currentDuration += travel;
        _cloud.TweenPosition(CloudyPosition, travel).OnComplete(Arrive);
    }

    private void Arrive()
    {
        // A level of endless rain always rains; other clouds bring rain by chance.
        if (!Continuous && Rng.Value >= rainProbability)
            return;
        int amount = RainAmount(GameLevelList.Level.rainAmount, Rng.Range(rainAmountMin, rainAmountMax + 1));
        _rain.StartWind(currentDuration, amount);
    }

    private void GoOut()
    {
        isCloudy = false;
        currentCooldown = Rng.Range(minCooldown, maxCooldown);
        Vector2 edge = EdgePoint();
        float travel = Vector2.Distance(_cloud.Position, edge) / cloudyMoveSpeed;
        currentCooldown += travel;
        _cloud.KillTweens();
        _cloud.TweenPosition(edge, travel);
    }

    private Vector2 EdgePoint()
    {
        (Vector2 min, Vector2 max) = (cloudyPositionRangeMin, cloudyPositionRangeMax);
        return Rng.Range(1, 5) switch
        {
            1 => new Vector2(Rng.Range(min.X, max.X), min.Y),
            2 => new Vector2(Rng.Range(min.X, max.X), max.Y),
            3 => new Vector2(min.X, Rng.Range(min.Y, max.Y)),
            _ => new Vector2(max.X, Rng.Range(min.Y, max.Y)),
        };
    }
}
