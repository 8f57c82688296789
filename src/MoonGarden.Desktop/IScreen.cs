using SkiaSharp;

namespace MoonGarden.Desktop;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IScreen : IDisposable
{
    GRContext? Gpu { get; }

    SKCanvas Begin(int width, int height);

    /// <summary>Copies the frame drawn since <see cref="Begin"/>, before it is presented, into a bitmap of its size.</summary>
    bool ReadBack(SKBitmap into);

    void Present();
}
