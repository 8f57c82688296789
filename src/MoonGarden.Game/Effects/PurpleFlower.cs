namespace MoonGarden.Game;

/// <summary>A purple bloom that withers away. It removes itself at the end of its clip.</summary>
public sealed class PurpleFlower : Component
{
    public void DestroyRealize() => Node.Destroy();
}
