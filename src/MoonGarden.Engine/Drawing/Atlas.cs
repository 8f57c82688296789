using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>Rasterises each picture and glyph once for each size at which it is seen, into shared pages.</summary>
internal sealed class Atlas(GRContext? gpu) : IDisposable
{
    private const int PageSide = 4096;
    private const int LargestSide = 4096;

    /// <summary>A raster of more texels than this gets a page of its own.</summary>
    private const int LargestShared = 640 * 640;

    /// <summary>Rasters of a picture are made at powers of two of <see cref="PixelScale"/>, from 1/8 to 8.</summary>
    internal const int LeastLevel = -3, MostLevel = 3;

    /// <summary>A picture may be shown this much larger than its raster before a finer one is made.</summary>
    private const float Leeway = 1.15f;

    /// <summary>
    /// Bytes of rasters sent to the GPU between flushes. Each goes up as a texture of its own, kept until the copy into its
    /// page has been carried out: a frame that fills a fresh atlas would otherwise hold all of them at once.
    /// </summary>
    private const long UploadsBetweenFlushes = 4L << 20;

    /// <summary>In screenfuls of texels: when a change of scene starts afresh, and when any frame does.</summary>
    private const int RoomBetweenScenes = 16, RoomAtMost = 64;

    /// <summary>Marks the rasters that each picture keeps of this atlas, as it stands since it was last emptied.</summary>
    private static int s_fillings;

    private readonly Dictionary<(Glyph, int Level), Region> _glyphs = [];
    private readonly List<AtlasPage> _pages = [];
    private AtlasPage? _open;
    private int _filling = Interlocked.Increment(ref s_fillings);
    private long _uploaded;
    private int _rasterised;

    /// <summary>Rasters made since the start, of pictures and glyphs.</summary>
    internal int Rasters { get; private set; }

    /// <summary>Pixels to a canvas unit: the scale of level 0.</summary>
    public float PixelScale { get; private set; }

    public bool IsCrowded(bool newScene)
    {
        float screenful = MathF.Max(Canvas.Size.X * Canvas.Size.Y * PixelScale * PixelScale, 1280 * 720);
        long texels = 0;
        foreach (AtlasPage page in _pages)
            texels += page.Texels;
        return texels > screenful * (newScene ? RoomBetweenScenes : RoomAtMost);
    }

    /// <summary>
    /// Lets go of the textures that carried the last frame's new rasters up to the GPU: they are of no use again, and
    /// only take room from what is.
    /// </summary>
    public void Tidy()
    {
        if (gpu is null || _rasterised == 0)
            return;
        gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        _rasterised = 0;
    }

    public void Reset(float pixelScale)
    {
        // The old pages go before the new ones fill, rather than waiting in Skia's cache for a reuse.
        Dispose();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        PixelScale = pixelScale;
    }

    /// <param name="scale">Pixels to a unit of the picture, as it is about to be drawn.</param>
    public Region Find(Picture picture, float scale)
    {
        if (picture.RastersOf == _filling && picture.LastFound.Scale == scale && picture.LastFound.Raster is { } last)
            return last;

        int level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(scale / PixelScale / Leeway)), LeastLevel, MostLevel);
        float side = MathF.Max(picture.Ink.Width, picture.Ink.Height);
        while (level > 0 && side * (1 << level) > Canvas.Size.X)
            level--;

        // Kept on the picture itself: a frame asks for thousands, and a lookup by key was much of its drawing.
        if (picture.RastersOf != _filling)
        {
            Array.Clear(picture.Rasters);
            picture.RastersOf = _filling;
            picture.LastFound = default;
        }

        ref Region? region = ref picture.Rasters[level - LeastLevel];
        if (region is null)
        {
            float texelsPerUnit = MathF.Min(PixelScale * MathF.Pow(2, level), (LargestSide - 4) / side);
            region = Rasterise(picture.Ink, texelsPerUnit, picture.Paint);
        }

        picture.LastFound = (scale, region);
        return region;
    }

    public Region Find(Glyph glyph, float scale)
    {
        int level = (int)Math.Clamp(MathF.Round(2 * MathF.Log2(scale / PixelScale)), -4, 3);
        if (!_glyphs.TryGetValue((glyph, level), out Region? region))
        {
            float texelsPerUnit = PixelScale * MathF.Pow(2, level / 2f);
            SKRect bounds;
            using (SKPath path = Font.Outline(glyph))
                bounds = SKRect.Inflate(path.Bounds, glyph.Stroke, glyph.Stroke);

            // Whole texels from the baseline, so that a glyph set on a pixel stays on the grid.
            Vector2 min = Vector2.Round(new Vector2(bounds.Left, -bounds.Bottom) * texelsPerUnit - Vector2.One);
            Vector2 max = Vector2.Round(new Vector2(bounds.Right, -bounds.Top) * texelsPerUnit + Vector2.One);
            Rect ink = Rect.Between(min / texelsPerUnit, max / texelsPerUnit);
            _glyphs[(glyph, level)] = region = Rasterise(ink, texelsPerUnit, canvas =>
            {
                using SKPath outline = Font.Outline(glyph);
                Font.Paint(canvas, outline, glyph.Stroke);
            });
        }

        return region;
    }

    /// <summary>The raster's light: the same raster with its opacity taken out, made beside it when first asked for.</summary>
    public Region LightOf(Region region) => region.Light ??= Rasterise(region.Ink, region.TexelsPerUnit, region.Paint, light: true);

    public void Dispose()
    {
        foreach (AtlasPage page in _pages)
            page.Dispose();
        _pages.Clear();
        _filling = Interlocked.Increment(ref s_fillings);
        _glyphs.Clear();
        _open = null;
    }

    /// <param name="paint">Draws about the origin, y down.</param>
    /// <param name="light">Whether to keep the colour alone, premultiplied as it was, and none of the opacity.</param>
    private Region Rasterise(Rect ink, float texelsPerUnit, Action<SKCanvas> paint, bool light = false)
    {
        int width = Math.Max(1, (int)MathF.Round(ink.Width * texelsPerUnit));
        int height = Math.Max(1, (int)MathF.Round(ink.Height * texelsPerUnit));
        Vector2 scale = ink.IsEmpty ? Vector2.One : new Vector2(width, height) / ink.Size;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(-ink.XMin, ink.YMax);
            paint(canvas);
        }

        if (light)
        {
            Span<byte> texels = bitmap.GetPixelSpan();
            for (int alpha = 3; alpha < texels.Length; alpha += 4)
                texels[alpha] = 0;
        }

        _rasterised++;
        Rasters++;
        if (gpu is not null && (_uploaded += bitmap.ByteCount) > UploadsBetweenFlushes)
        {
            gpu.Flush();
            _uploaded = 0;
        }

        if (width * height > LargestShared || Math.Max(width, height) > PageSide - 4)
        {
            AtlasPage own = NewPage(width, height, gap: 0);
            return new Region(own, own.TryAdd(bitmap)!.Value, ink, scale, texelsPerUnit, paint);
        }

        if (_open?.TryAdd(bitmap) is not { } corner)
        {
            _open = NewPage(PageSide, PageSide, gap: 2, grows: true);
            corner = _open.TryAdd(bitmap)!.Value;
        }

        return new Region(_open, corner, ink, scale, texelsPerUnit, paint);
    }

    private AtlasPage NewPage(int width, int height, int gap, bool grows = false)
    {
        _pages.Add(new AtlasPage(gpu, width, height, gap, grows));
        return _pages[^1];
    }
}
