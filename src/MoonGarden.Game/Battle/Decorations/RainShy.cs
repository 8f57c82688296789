namespace MoonGarden.Game;

/// <summary>A decoration that takes cover while it rains: it hears the rain from its first frame until it is gone.</summary>
public abstract class RainShy : Component
{
    protected bool noThreatened = true;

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
