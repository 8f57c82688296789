namespace MoonGarden.Game;

/// <summary>The spark over a zombie that has been paralysed. It removes itself at the end of its clip.</summary>
public sealed class Palsy : Component
{
    public void DestroySelf() => Node.Destroy();
}
