namespace MoonGarden.Game;

/// <summary>The upgrade side panel, open on one plant or one card.</summary>
public sealed class Upgrade : Singleton<Upgrade>
{
    public bool _unfold;
    public PlantBase? _plantBase;
    public Card? _card;

    /// <summary>Raised with the name of a plant that was upgraded.</summary>
    public event Action<string>? OnUpgrade;

    public void Unfold(PlantBase? plantBase, Card? card) { }

    public void Close() { }

    public void PlantUpgrade(string plantName) => OnUpgrade?.Invoke(plantName);
}
