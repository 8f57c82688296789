using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MoonGarden.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
/// <remarks>
/// A submitted frame is swapped in only when the next one begins, or when the game is about to wait: the game's ticks and
/// the collecting of the next frame run meanwhile, while the GPU, or the threads of a software GL, draw this one.
/// </remarks>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, delegate* unmanaged<void> glFlush)
    : IScreen
{
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia may keep of textures and buffers that nothing uses. Its default keeps every atlas page that was outgrown
    /// or dropped, some 160 MB in a busy battle, for a reuse that seldom comes.
    /// </summary>
    private const long ResourceCacheBytes = 16L << 20;

    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _submitted;

    public GRContext Gpu => gpu;

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call these.
        GRGlInterface? gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (gl is null || GRContext.CreateGl(gl) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        var glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        if (glFlush is null)
        {
            gpu.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(ResourceCacheBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, context, gpu, glFlush);
    }

    public SKCanvas Begin(int width, int height)
    {
        Show();
        if (_surface is null || _target!.Width != width || _target.Height != height)
        {
            DropSurface();
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public bool ReadBack(SKBitmap into) => _surface?.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0) ?? false;

    public void Submit()
    {
        // Skia hands its commands to GL; the flush sets GL drawing them, without waiting for it to finish.
        gpu.Flush();
        glFlush();
        _submitted = true;
    }

    public void Show()
    {
        if (!_submitted)
            return;
        _submitted = false;
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
