using SkiaSharp;

namespace MoonGarden.Desktop;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IScreen : IDisposable
{
    GRContext? Gpu { get; }

    SKCanvas Begin(int width, int height);

    /// <summary>Copies the frame drawn since <see cref="Begin"/>, before it is presented, into a bitmap of its size.</summary>
    bool ReadBack(SKBitmap into);

    /// <summary>
    /// Hands the frame drawn since <see cref="Begin"/> on to be shown. A GPU may still be drawing it when this returns: it
    /// is shown at the latest by the next <see cref="Begin"/> or <see cref="Show"/>.
    /// </summary>
    void Submit();

    /// <summary>Shows the frame submitted last, once it is drawn, if it is not shown yet.</summary>
    void Show();
}
