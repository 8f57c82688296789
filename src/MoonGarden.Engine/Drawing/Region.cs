namespace MoonGarden.Engine;

/// <summary>Where one raster of a picture or glyph lies in the atlas.</summary>
/// <param name="Corner">The texel of the ink's top left corner.</param>
/// <param name="Ink">What was rasterised, in the picture's units.</param>
/// <param name="Scale">Texels to one of those units.</param>
internal sealed record Region(AtlasPage Page, Vector2 Corner, Rect Ink, Vector2 Scale)
{
    public Vector2 Texel(Vector2 point) => Corner + new Vector2(point.X - Ink.XMin, Ink.YMax - point.Y) * Scale;
}
