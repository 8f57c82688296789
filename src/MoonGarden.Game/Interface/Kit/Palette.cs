/*
 * Names the fixed colours shared by the interface's widgets; Kit writes on paper in Ink and
 * elsewhere in Paper outlined with Ink, so changing either one alters labels all over the game.
 */
namespace MoonGarden.Game;

/// <summary>The colours of the game's interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#3a2630");
    public static readonly Color Paper = Color.Hex("#f6ecd6");
    public static readonly Color Lacquer = Color.Hex("#d04a36");
    public static readonly Color Gold = Color.Hex("#ffc845");
    public static readonly Color Wood = Color.Hex("#8a4a34");
    public static readonly Color Leaf = Color.Hex("#58a447");
    public static readonly Color DeepLeaf = Color.Hex("#35733d");

    /// <summary>Dims the screen behind a window.</summary>
    public static readonly Color Shade = Color.Hex("#1a1218a0");
}
