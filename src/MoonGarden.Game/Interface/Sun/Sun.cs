namespace MoonGarden.Game;

/// <summary>One sun on the lawn, worth what its colour and size say.</summary>
public sealed class Sun : Component
{
    public void Init(Vector2 position, SunAppearancesType appearance) { }
}
