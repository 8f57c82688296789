using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SKSurface _surface;
    private readonly List<Shelf> _shelves = [];
    private readonly int _width;
    private readonly int _height;
    private readonly int _gap;
    private int _usedHeight;
    private SKImage? _snapshot;
    private SKShader? _shader;

    /// <param name="gap">Clear texels between neighbours, so that filtering never mixes them.</param>
    public AtlasPage(GRContext? gpu, int width, int height, int gap)
    {
        (_width, _height, _gap, _usedHeight) = (width, height, gap, gap);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = (gpu is null ? null : SKSurface.Create(gpu, false, info, 0, GRSurfaceOrigin.TopLeft)) ?? SKSurface.Create(info);
        _surface.Canvas.Clear();
    }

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
