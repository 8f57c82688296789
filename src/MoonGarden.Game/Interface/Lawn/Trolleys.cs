namespace MoonGarden.Game;

/// <summary>The lawn mower of one row: the row's last defence.</summary>
public sealed class Trolleys : Component
{
    /// <summary>A disabled mower ignores every zombie and never drives off.</summary>
    public bool _isDisabled;

    public void Init(int gridY, float positionY) { }
}
