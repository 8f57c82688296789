namespace MoonGarden.Game;

/// <summary>Any effect whose clip ends by removing it. It removes itself at the end of its clip.</summary>
public sealed class EffectDestroy : Component
{
    public void DestroySelf() => Node.Destroy();
}
