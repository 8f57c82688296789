/*
 * Finds one typeface on first use and takes widths and outlines from it at a single measuring
 * size, scaled to the size asked for. Measure sums the advances that Advance caches by code point;
 * Outline makes a path, which Paint fills and may thicken. Without a face, IsAvailable is false
 * and whatever needs a new glyph throws through Required.
 */
using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>The system's bold Simplified Chinese face.</summary>
public static class Font
{
    private const float MeasuredSize = 100;

    /// <summary>Two rare characters that the game needs, and a common one.</summary>
    private const string Needed = "榅桲月";

    // By name first: asked for by character alone, Linux answers with the Japanese face.
    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC", "Noto Sans SC", "WenQuanYi Micro Hei"];

    /// <summary>
    /// The search runs once and its result is kept, even when it is null.
    /// </summary>
    private static readonly Lazy<SKFont?> Face = new(Find);
    private static readonly Dictionary<int, float> Advances = [];

    public static bool IsAvailable => Face.Value is not null;

    private static SKFont Required => Face.Value ?? throw new InvalidOperationException("No font with Chinese characters is installed.");

    /// <summary>The width of a line of text.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        // Runes, not chars, so that a surrogate pair counts as one character. At size 40, an
        // advance of 0.5 adds 20.
        foreach (System.Text.Rune rune in text.EnumerateRunes())
            width += Advance(rune.Value) * size;
        return width;
    }

    /// <summary>As a share of the font size.</summary>
    internal static float Advance(int codePoint)
    {
        if (!Advances.TryGetValue(codePoint, out float advance))
            Advances[codePoint] = advance = Required.GetGlyphWidths([Required.GetGlyph(codePoint)])[0] / MeasuredSize;
        return advance;
    }

    internal static SKPath Outline(Glyph glyph)
    {
        SKPath path = Required.GetGlyphPath(Required.GetGlyph(glyph.CodePoint)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(glyph.Size / MeasuredSize, glyph.Size / MeasuredSize));
        return path;
    }

    internal static void Paint(SKCanvas canvas, SKPath outline, float stroke)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(outline, paint);
        if (stroke <= 0)
            return;

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * stroke, SKStrokeJoin.Round);
        canvas.DrawPath(outline, paint);
    }

    private static SKFont? Find()
    {
        SKFontManager fonts = SKFontManager.Default;
        // Evaluated lazily and in order: the first face holding all the needed characters wins,
        // and later candidates are not tried.
        return Families.Select(family => fonts.MatchFamily(family, SKFontStyle.Bold))
            .Concat(Needed.Select(character => fonts.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], character)))
            .Where(face => face is not null)
            .Select(face => new SKFont(face, MeasuredSize) { Hinting = SKFontHinting.None, LinearMetrics = true })
            .FirstOrDefault(font => font.ContainsGlyphs(Needed));
    }
}
