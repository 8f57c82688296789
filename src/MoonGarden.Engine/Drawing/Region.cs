using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>Where one raster of a picture or glyph lies in the atlas.</summary>
/// <param name="Corner">The texel of the ink's top left corner.</param>
/// <param name="Ink">What was rasterised, in the picture's units.</param>
/// <param name="Scale">Texels to one of those units.</param>
/// <param name="TexelsPerUnit">What the raster was asked for, so that its light can be made at the same size.</param>
/// <param name="Paint">Draws it again, about the origin, y down.</param>
internal sealed record Region(AtlasPage Page, Vector2 Corner, Rect Ink, Vector2 Scale, float TexelsPerUnit, Action<SKCanvas> Paint)
{
    /// <summary>
    /// The same raster with no opacity: drawn over anything in plain blending, it adds its colour to what lies behind
    /// instead of covering it. Made when first asked for.
    /// </summary>
    public Region? Light { get; set; }

    public Vector2 Texel(Vector2 point) => Corner + new Vector2(point.X - Ink.XMin, Ink.YMax - point.Y) * Scale;
}
