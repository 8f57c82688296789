namespace MoonGarden.Engine;

/// <summary>The window through which <see cref="Drawable.Masked"/> things of a range of orders are seen.</summary>
/// <param name="window">In the node's units.</param>
public sealed class SpriteMask(Rect window) : Component
{
    public Rect Window { get; set; } = window;

    /// <summary>It acts on orders above this one, up to and including <see cref="FrontOrder"/>.</summary>
    public int BackOrder { get; set; }

    public int FrontOrder { get; set; }
}
