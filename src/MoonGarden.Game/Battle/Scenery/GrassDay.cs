namespace MoonGarden.Game;

/// <summary>
/// The lawn's background: the garden at its hour, clouds that drift over its sky and run before the wind, and the rabbits'
/// cottage, whose gate opens on a defeat.
/// </summary>
public sealed class GrassDay : Singleton<GrassDay>
{
    // How far the two halves of the round gate swing in, as a share of their width.
    private const float OpenDoorWidth = 0.18f;

    // World units a second: the sky's drift on a still day and under a gust, and the bank of clouds that a gust from the
    // right now and then drives across.
    private const float CalmDrift = 0.06f, WindDrift = 0.9f, BankDrift = 2.4f;

    // A gust from the right drives a bank across three times in ten. The sky is scenery, so it draws from a stream of its
    // own, seeded by its node, and never on the battle's chance, whose every draw the fight itself depends on.
    private const float BankChance = 0.3f;

    private Random _chance = new(0);

    // Clouds leave the sky beyond this x on either side and come back in on the other.
    private const float SkyEdge = 14;

    private readonly List<Node> _clouds;
    private readonly List<Node> _bank;
    private float _drift = CalmDrift;
    private float _bankDrift;

    private readonly Node _house;
    private readonly Node? _doorLeft;
    private readonly Node? _doorRight;
    private bool _isNight;

    public GrassDay(Node house, IEnumerable<Node> clouds, IEnumerable<Node> bank)
    {
        _house = house;
        _clouds = [.. clouds];
        _bank = [.. bank];
        _doorLeft = house.Search("door-left");
        _doorRight = house.Search("door-right");
    }

    public bool IsDoorOpen { get; private set; }

    protected override void Awake() => _chance = new Random(Node.Id);

    protected override void Start()
    {
        if (GameLevelList.Level.towerDefense)
            _house.Active = false;
        GameManager.Instance.OnGameStateChange += OnGameStateChange;
        if (WeatherWind.Instance is { } wind)
            wind.OnWindChange += OnWindChange;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
        if (WeatherWind.Instance is { } wind)
            wind.OnWindChange -= OnWindChange;
    }

    /// <summary>How fast the sky's clouds drift now, in world units a second; negative to the left.</summary>
    public float Drift => _drift;

    /// <summary>A bank of clouds is crossing the sky.</summary>
    public bool IsCloudFull => _bankDrift != 0;

    /// <summary>The wind sets the clouds running the way that its petals fly: leftwards for a gust from the right.</summary>
    public void OnWindChange(bool isWind, int direction)
    {
        if (!isWind)
        {
            _drift = CalmDrift * MathF.Sign(_drift);
            return;
        }

        _drift = -WindDrift * direction;
        if (direction == 1 && _chance.NextSingle() < BankChance && !IsCloudFull)
            CloudFull();
    }

    private void CloudFull()
    {
        _bankDrift = -BankDrift;
        for (int i = 0; i < _bank.Count; i++)
        {
            _bank[i].Active = true;
            _bank[i].LocalPosition = _bank[i].LocalPosition with { X = SkyEdge + 3 * i };
        }
    }

    protected override void Update()
    {
        foreach (Node cloud in _clouds)
        {
            float x = cloud.LocalPosition.X + _drift * Time.Delta;
            if (x > SkyEdge)
                x -= 2 * SkyEdge;
            else if (x < -SkyEdge)
                x += 2 * SkyEdge;
            cloud.LocalPosition = cloud.LocalPosition with { X = x };
        }

        if (_bankDrift == 0)
            return;
        bool crossing = false;
        foreach (Node cloud in _bank)
        {
            cloud.LocalPosition = cloud.LocalPosition with { X = cloud.LocalPosition.X + _bankDrift * Time.Delta };
            cloud.Active = cloud.LocalPosition.X > -SkyEdge;
            crossing |= cloud.Active;
        }
        if (!crossing)
            _bankDrift = 0;
    }

    /// <summary>Night falls over the garden: the sky darkens and the lanterns glow.</summary>
    public void SetNight(bool isNight)
    {
        if (isNight == _isNight)
            return;
        _isNight = isNight;
        foreach (Sprite sprite in Node.GetAll<Sprite>())
            sprite.TweenColor(isNight ? new Color(0.55f, 0.58f, 0.85f) : Color.White, 2);
    }

    public void OnGameStateChange(GameState state)
    {
        if (state == GameState.Death)
            OpenDoor();
    }

    /// <summary>The gate swings open in real time, as the game has stopped by then.</summary>
    private void OpenDoor()
    {
        if (IsDoorOpen)
            return;
        IsDoorOpen = true;
        foreach (Node? door in new[] { _doorLeft, _doorRight })
            door?.TweenScale(new Vector2(OpenDoorWidth, 1), 0.6f).Eased(Ease.OutBack).InRealTime();
    }
}
