namespace MoonGarden.Game;

/// <summary>A decoration that takes cover while it rains: it hears the rain from its first frame until it is gone.</summary>
public abstract class RainShy : Component
{
    protected bool noThreatened = true;

    // Scenery draws its chances from a stream of its own, seeded by its node, so that a hopping rabbit never changes the
    // course of the battle that the game's own stream decides.
    private Random _chance = new(0);

    protected override void Awake() => _chance = new Random(Node.Id);

    protected float Range(float min, float max) => min + (max - min) * _chance.NextSingle();

    protected bool Heads() => _chance.NextSingle() < 0.5f;

    protected override void Start()
    {
        if (WeatherRain.Instance is { } rain)
            rain.OnRainChange += OnRainChange;
    }

    protected override void OnDestroy()
    {
        if (WeatherRain.Instance is { } rain)
            rain.OnRainChange -= OnRainChange;
    }

    public void OnRainChange(bool isRain) => SetThreatened(!isRain);

    public void SetThreatened(bool noThreatened)
    {
        if (this.noThreatened == noThreatened)
            return;
        this.noThreatened = noThreatened;
        Changed();
    }

    protected abstract void Changed();
}
