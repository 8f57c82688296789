namespace MoonGarden.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Sorted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colours; above 1 it brightens beyond white.</summary>
    public float Exposure { get; set; } = 1;

    public Material? Material { get; set; }

    /// <summary>Adds its light to what lies behind: for glows and sparks.</summary>
    public bool Additive { get; set; }

    /// <summary>Seen only inside a <see cref="SpriteMask"/> whose range holds the order of its outermost group.</summary>
    public bool Masked { get; set; }

    /// <param name="toScreen">From the node's own units to pixels.</param>
    /// <param name="color">Its colour, with its material's tint and its parents' opacity.</param>
    protected internal abstract void Draw(Painter painter, in Matrix3x2 toScreen, Color color);
}
