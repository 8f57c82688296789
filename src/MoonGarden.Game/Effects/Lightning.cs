namespace MoonGarden.Game;

/// <summary>The arc of an electric discharge, from where it is made towards where it is turned. It removes itself at the end of its clip.</summary>
public sealed class Lightning : Component
{
    public void DestroySelf() => Node.Destroy();
}
