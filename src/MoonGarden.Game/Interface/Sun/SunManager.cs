namespace MoonGarden.Game;

/// <summary>The battle's sun: the counter, and the sun that falls from the sky.</summary>
public sealed class SunManager : Singleton<SunManager>
{
    public int SunCount { get; private set; }

    /// <summary>Adds to the counter; a negative count pays.</summary>
    public void ChangeSunCount(int count) => SunCount += count;

    public void ChangeProduce(bool produce) { }

    public void ProduceSun() { }

    public void PlantProduceSun(Vector2 position, SunColorType color, SunSizeType size, SunAppearancesType appearance) { }
}
