namespace MoonGarden.Game;

/// <summary>The spark where an electric arc ends. It removes itself at the end of its clip.</summary>
public sealed class Numbness : Component
{
    public void DestroySelf() => Node.Destroy();
}
