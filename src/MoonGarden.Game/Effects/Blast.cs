namespace MoonGarden.Game;

/// <summary>A blast's cloud over the cells it struck. It removes itself at the end of its clip.</summary>
public sealed class Blast : Component
{
    public void DestroySelf() => Node.Destroy();
}
