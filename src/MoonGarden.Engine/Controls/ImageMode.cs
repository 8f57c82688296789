namespace MoonGarden.Engine;

/// <summary>How an <see cref="Image"/> lays its picture on its rectangle.</summary>
public enum ImageMode
{
    /// <summary>The frame fills the rectangle; a nine-slice keeps its borders.</summary>
    Stretch,

    /// <summary>The ink is as large as fits, centred, in its own proportions: for figures.</summary>
    Fit,

    /// <summary>The frame covers the rectangle in its own proportions, and the rest is cut.</summary>
    Cover,

    Tile,
}
