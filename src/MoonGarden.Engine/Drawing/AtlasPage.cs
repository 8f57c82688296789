using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>One texture of the atlas, filled upwards from the top like a skyline seen upside down.</summary>
/// <remarks>
/// Each raster goes where its bottom edge ends highest, leftmost of equals. Rows of fixed height wasted more than half a
/// page on the lawn's mix of tall rigs and flat parts; this packs it to about four parts in five.
/// A shared page starts short and grows as it fills, a step at a time, up to its full size: one texture for many
/// pictures, and little more memory than they fill. Texels are counted from the top left, so nothing moves when it grows.
/// </remarks>
internal sealed class AtlasPage : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The first height of a page that may grow, and the rows that it grows by.</summary>
    private const int GrowthRows = 512;

    private readonly GRContext? _gpu;

    /// <summary>Left to right across the page, the first free row below each run of columns.</summary>
    private readonly List<Skyline> _skyline = [];
    private readonly int _width;
    private readonly int _height;
    private readonly int _gap;
    private SKSurface _surface;
    private int _surfaceHeight;
    private SKImage? _snapshot;
    private SKShader? _shader;

    /// <param name="gap">Clear texels between neighbours, so that filtering never mixes them.</param>
    /// <param name="grows">Starts short, and grows up to <paramref name="height"/> as it fills.</param>
    public AtlasPage(GRContext? gpu, int width, int height, int gap, bool grows = false)
    {
        (_gpu, _width, _height, _gap) = (gpu, width, height, gap);
        _skyline.Add(new Skyline(gap, gap, width - gap));
        _surfaceHeight = grows ? Math.Min(GrowthRows, height) : height;
        _surface = NewSurface(_surfaceHeight);
    }

    /// <summary>Texels held, as far as the page has grown.</summary>
    public long Texels => (long)_width * _surfaceHeight;

    /// <summary>Rows down to the lowest raster's bottom edge.</summary>
    public int UsedHeight { get; private set; }

    public SKShader Shader => _shader ??= (_snapshot = _surface.Snapshot())
        .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <returns>Where its top left corner went, or nothing if the page has no room.</returns>
    public Vector2? TryAdd(SKBitmap bitmap)
    {
        // Each raster keeps clear texels to its right and below it.
        (int width, int height) = (bitmap.Width + _gap, bitmap.Height + _gap);
        if (Place(width, height) is not (int x, int y))
            return null;
        if (y + height > _surfaceHeight)
            Grow(y + height);

        // With a snapshot alive, Skia would copy the whole page before it let us draw.
        DropSnapshot();
        using (SKImage image = SKImage.FromBitmap(bitmap))
            _surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default, Copy);
        return new Vector2(x, y);
    }

    public void Dispose()
    {
        DropSnapshot();
        _surface.Dispose();
    }

    private SKSurface NewSurface(int height)
    {
        var info = new SKImageInfo(_width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        SKSurface surface = (_gpu is null ? null : SKSurface.Create(_gpu, false, info, 0, GRSurfaceOrigin.TopLeft)) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        return surface;
    }

    /// <summary>The top left corner of a block of that size where its bottom edge is highest; its room is taken at once.</summary>
    private (int X, int Y)? Place(int width, int height)
    {
        (int best, int bottom) = (-1, _height + 1);
        for (int i = 0; i < _skyline.Count && _skyline[i].X + width <= _width; i++)
        {
            int top = 0;
            for (int j = i; j < _skyline.Count && _skyline[j].X < _skyline[i].X + width; j++)
                top = Math.Max(top, _skyline[j].Y);
            if (top + height < bottom)
                (best, bottom) = (i, top + height);
        }

        if (best < 0)
            return null;

        int x = _skyline[best].X, end = x + width, covered = best;
        while (covered < _skyline.Count && _skyline[covered].End <= end)
            covered++;
        if (covered < _skyline.Count && _skyline[covered].X < end)
            _skyline[covered] = new Skyline(end, _skyline[covered].Y, _skyline[covered].End - end);
        _skyline.RemoveRange(best, covered - best);
        _skyline.Insert(best, new Skyline(x, bottom, width));

        // Neighbours at the same depth become one run, so that a wide raster can find them together.
        if (best + 1 < _skyline.Count && _skyline[best + 1].Y == bottom)
        {
            _skyline[best] = _skyline[best] with { Width = width + _skyline[best + 1].Width };
            _skyline.RemoveAt(best + 1);
        }

        if (best > 0 && _skyline[best - 1].Y == bottom)
        {
            _skyline[best - 1] = _skyline[best - 1] with { Width = _skyline[best - 1].Width + _skyline[best].Width };
            _skyline.RemoveAt(best);
        }

        UsedHeight = Math.Max(UsedHeight, bottom);
        return (x, bottom - height);
    }

    private void Grow(int rows)
    {
        DropSnapshot();
        int height = Math.Min((rows + GrowthRows - 1) / GrowthRows * GrowthRows, _height);
        SKSurface taller = NewSurface(height);
        _surface.Draw(taller.Canvas, 0, 0, Copy);
        _surface.Dispose();
        (_surface, _surfaceHeight) = (taller, height);

        // The outgrown texture is let go at once: a fresh atlas that filled in one frame would otherwise hold every
        // height it passed through, half as much again as the page, until the frame ended.
        if (_gpu is not null)
        {
            _gpu.Flush();
            _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private void DropSnapshot()
    {
        _shader?.Dispose();
        _snapshot?.Dispose();
        (_shader, _snapshot) = (null, null);
    }

    private readonly record struct Skyline(int X, int Y, int Width)
    {
        public int End => X + Width;
    }
}
