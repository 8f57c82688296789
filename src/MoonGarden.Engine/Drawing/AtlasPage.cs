using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
/// <remarks>
/// A shared page starts short and doubles its height as its shelves need, up to its full size: one texture for many
/// pictures, and no more memory than they fill. Texels are counted from the top left, so nothing moves when it grows.
/// </remarks>
internal sealed class AtlasPage : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The first height of a page that may grow.</summary>
    private const int FirstHeight = 512;

    private readonly GRContext? _gpu;
    private readonly List<Shelf> _shelves = [];
    private readonly int _width;
    private readonly int _height;
    private readonly int _gap;
    private SKSurface _surface;
    private int _surfaceHeight;
    private int _usedHeight;
    private SKImage? _snapshot;
    private SKShader? _shader;

    /// <param name="gap">Clear texels between neighbours, so that filtering never mixes them.</param>
    /// <param name="grows">Starts short, and grows up to <paramref name="height"/> as it fills.</param>
    public AtlasPage(GRContext? gpu, int width, int height, int gap, bool grows = false)
    {
        (_gpu, _width, _height, _gap, _usedHeight) = (gpu, width, height, gap, gap);
        _surfaceHeight = grows ? Math.Min(FirstHeight, height) : height;
        _surface = NewSurface(_surfaceHeight);
    }

    /// <summary>Texels held, as far as the page has grown.</summary>
    public long Texels => (long)_width * _surfaceHeight;

    public SKShader Shader => _shader ??= (_snapshot = _surface.Snapshot())
        .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <returns>Where its top left corner went, or nothing if the page has no room.</returns>
    public Vector2? TryAdd(SKBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width + _gap, bitmap.Height + _gap);
        Shelf? shelf = _shelves.Find(s => s.Height >= height && s.Height <= height * 1.3f + 4 && s.UsedWidth + width <= _width);
        if (shelf is null)
        {
            if (_usedHeight + height > _height)
                return null;
            while (_usedHeight + height > _surfaceHeight)
                Grow();
            _shelves.Add(shelf = new Shelf(_usedHeight, height) { UsedWidth = _gap });
            _usedHeight += height;
        }

        // With a snapshot alive, Skia would copy the whole page before it let us draw.
        DropSnapshot();
        var corner = new Vector2(shelf.UsedWidth, shelf.Top);
        using (SKImage image = SKImage.FromBitmap(bitmap))
            _surface.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, Copy);
        shelf.UsedWidth += width;
        return corner;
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

    private void Grow()
    {
        DropSnapshot();
        int height = Math.Min(_surfaceHeight * 2, _height);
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

    private sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
