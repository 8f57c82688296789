namespace MoonGarden.Game;

/// <summary>The charred remains of a zombie burnt to death: it crumbles to a pile and is gone. It removes itself at the end of its clip.</summary>
public sealed class Ashes : Component
{
    public void DestroyRealize() => Node.Destroy();
}
