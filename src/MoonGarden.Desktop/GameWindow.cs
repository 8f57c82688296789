using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MoonGarden.Desktop;

/// <summary>The window, and the surface that the game is drawn on: OpenGL where there is any, else plain memory.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int Width = 1280, Height = 720, IconSide = 256;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly IScreen _screen;

    internal GameWindow(string title)
    {
        // The desktop groups the window, and the sound server names its stream, by these rather than by "dotnet".
        SDL_SetAppMetadata(title, null, "MoonGarden");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that takes a click to raise the window and hands it on, SDL's XInput2 path reported many
        // clicks twice: the full-screen switch flipped back and the web button opened its page twice. X's own pointer events
        // carry all that the game reads: buttons, the wheel and a touch screen's first finger.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a Wayland display that is not there, its library complains on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("No display was found: start the game from a desktop, or under xvfb-run.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(title, Width, Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IScreen? screen = _window is null ? null : GlScreen.TryCreate(_window);
        if (screen is null)
        {
            SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow(title, Width, Height, Flags);
            if (_window is null)
                throw new CannotStartException($"The window could not be opened ({SDL_GetError()}): check the display's drivers.");
        }

        _screen = screen ?? new RasterScreen(_window);
        Renderer = new Renderer(_screen.Gpu);
        SDL_SetWindowMinimumSize(_window, Width / 8, Height / 8);
    }

    public Renderer Renderer { get; }

    internal bool FullScreen
    {
        get => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    internal bool TextInput
    {
        set
        {
            if (!value)
            {
                SDL_StopTextInput(_window);
                return;
            }

            // The input method lists its candidates beside the click that began the edit.
            Vector2 pointer = Viewport.ToPixel(Input.Pointer) / SDL_GetWindowPixelDensity(_window);
            var area = new SDL_Rect { x = (int)pointer.X, y = (int)pointer.Y - 20, w = 1, h = 40 };
            SDL_SetTextInputArea(_window, &area, 0);
            SDL_StartTextInput(_window);
        }
    }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>
    /// Draws a frame of the loaded scenes. What is drawn is collected while the frame before may still be on its way to the
    /// window; <see cref="Show"/> it before waiting.
    /// </summary>
    public void Draw()
    {
        if (SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        Viewport viewport = Viewport;
        Renderer.Collect(viewport);
        Renderer.Submit(_screen.Begin(viewport.WindowWidth, viewport.WindowHeight));
        _screen.Submit();
    }

    public void Draw(Action<SKCanvas, Viewport> paint)
    {
        Viewport viewport = Viewport;
        paint(_screen.Begin(viewport.WindowWidth, viewport.WindowHeight), viewport);
        _screen.Submit();
    }

    /// <summary>Shows the frame drawn last, if the window does not show it yet.</summary>
    public void Show() => _screen.Show();

    /// <summary>Draws a frame as <see cref="Draw()"/> does, and keeps what the window shows in one bitmap of its pixels.</summary>
    public SKBitmap DrawAndKeep()
    {
        Viewport viewport = Viewport;
        Renderer.Draw(_screen.Begin(viewport.WindowWidth, viewport.WindowHeight), viewport);
        var frame = new SKBitmap(viewport.WindowWidth, viewport.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        bool kept = _screen.ReadBack(frame);
        _screen.Submit();
        _screen.Show();
        if (kept)
            return frame;
        frame.Dispose();
        throw new InvalidOperationException("The window's frame could not be read back.");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _screen.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>A point of the window, as SDL gives it, in canvas units.</summary>
    internal Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    internal void SetIcon(Picture? icon)
    {
        if (icon is null)
            return;

        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(IconSide / icon.Size.X);
            canvas.Translate(-icon.Frame.XMin, icon.Frame.YMax);
            icon.Paint(canvas);
        }

        SDL_Surface* surface = RasterScreen.SurfaceOver(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
