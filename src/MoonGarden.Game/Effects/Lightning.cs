namespace MoonGarden.Game;

/// <summary>The arc of an electric discharge, from where it is made towards where it is turned. It removes itself at the end of its clip.</summary>
public sealed class Lightning(Sprite bolt, Sprite glow) : Component
{
    // The creator sizes only the bolt, after making the arc: its glow follows before the first frame is drawn.
    protected override void Start() => glow.Size = bolt.Size;

    public void DestroySelf() => Node.Destroy();
}
