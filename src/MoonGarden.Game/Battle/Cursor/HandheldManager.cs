namespace MoonGarden.Game;

/// <summary>What the player holds on the cursor, and what a click on the lawn does with it.</summary>
public sealed class HandheldManager : Singleton<HandheldManager>
{
    private HandheldType _currentHandheldType;
    private Card? _card;

    public bool _gloveActive;
    public bool _shovelActive;

    public event Action<HandheldType>? OnHandheldTypeChange;

    public HandheldType CurrentHandheldType => _currentHandheldType;

    public Card? Card => _card;

    public PlantBase? Plant { get; private set; }

    public void SetHandheldCard(Card card) => _card = card;

    public void SetHandheldShovel() { }

    public void SetHandheldGlove() { }

    public void CloseHandheldObject() => OnHandheldTypeChange?.Invoke(_currentHandheldType = HandheldType.None);

    public void OnClickGrid(int gridX, int gridY, float position) { }

    public void SetGloveActive(bool active) => _gloveActive = active;

    public void SetShovelActive(bool active) => _shovelActive = active;
}
