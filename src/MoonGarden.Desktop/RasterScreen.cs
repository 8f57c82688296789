/*
 * Keeps one bitmap with a canvas over it, which Begin hands out and Submit copies to the window.
 * Begin must come first, since Submit and ReadBack use its bitmap.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MoonGarden.Desktop;

/// <summary>Draws in memory and copies that to the window: slow, and works everywhere.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? _frame;
    private SKCanvas? _canvas;

    public GRContext? Gpu => null;

    /// <summary>
    /// The surface borrows the bitmap's pixels without copying, so the bitmap must outlive it.
    /// </summary>
    public static SDL_Surface* SurfaceOver(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas Begin(int width, int height)
    {
        if (_canvas is null || _frame!.Width != width || _frame.Height != height)
        {
            // Both fields are replaced right after, so a resize leaves no disposed canvas behind.
            Dispose();
            _frame = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_frame);
        }

        return _canvas;
    }

    public bool ReadBack(SKBitmap into) => _frame?.PeekPixels() is { } pixels && pixels.ReadPixels(into.PeekPixels());

    public void Submit()
    {
        // The X format ignores alpha, so the blit overwrites the window instead of blending.
        SDL_Surface* frame = SurfaceOver(_frame!, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(frame);
    }

    // What is submitted is shown at once.
    public void Show()
    {
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _frame?.Dispose();
    }
}
