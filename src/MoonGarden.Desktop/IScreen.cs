using SkiaSharp;

namespace MoonGarden.Desktop;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IScreen : IDisposable
{
    GRContext? Gpu { get; }

    SKCanvas Begin(int width, int height);

    void Present();
}
