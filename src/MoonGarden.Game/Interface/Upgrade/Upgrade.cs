namespace MoonGarden.Game;

/// <summary>The upgrade side panel, open on one plant or one card.</summary>
/// <remarks>Its rows and its slide come with the upgrades; until then it opens on nothing and says so to no one.</remarks>
public sealed class Upgrade : Singleton<Upgrade>
{
    public bool _unfold;
    public PlantBase? _plantBase;
    public Card? _card;

    /// <summary>Raised with the name of a plant that was upgraded.</summary>
    public event Action<string>? OnUpgrade;

    /// <summary>Raised with the name of a card that was upgraded.</summary>
    public event Action<string>? OnCardUpgrade;

    /// <summary>Raised with whether the panel is now open.</summary>
    public event Action<bool>? OnUpgradeStateChange;

    public bool IsOpenFor(Card card) => _unfold && _card == card;

    public void Unfold(PlantBase? plantBase, Card? card) { }

    public void Close() { }

    /// <summary>The sun count changed: the prices shown are re-tested.</summary>
    public void SunChange() { }

    public void PlantUpgrade(string plantName) => OnUpgrade?.Invoke(plantName);

    public void CardUpgrade(string plantName) => OnCardUpgrade?.Invoke(plantName);

    public void StateChange(bool isOpen) => OnUpgradeStateChange?.Invoke(isOpen);
}
