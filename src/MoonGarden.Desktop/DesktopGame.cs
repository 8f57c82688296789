using System.Diagnostics;
using System.Runtime.InteropServices;
using MoonGarden.Game;
using SDL;
using static SDL.SDL3;

namespace MoonGarden.Desktop;

/// <summary>The game in a real window: the host, and the loop that keeps its ticks in step with the clock.</summary>
public sealed class DesktopGame : IHost, IDisposable
{
    /// <summary>After a stall the game catches up by no more than this many ticks.</summary>
    private const int MostTicksAFrame = 5;

    private readonly Speaker _speaker;
    private readonly HashSet<string> _missing = [];
    private volatile bool _quitting;

    private DesktopGame(string? dataFolder)
    {
        if (!Font.IsAvailable)
        {
            throw new CannotStartException(
                "No font with Chinese characters was found: install Noto Sans CJK (on Debian and Ubuntu, fonts-noto-cjk).");
        }

        NativeMemory.GiveBackLargeBlocks();
        GameApp.LoadAssets();
        Window = new GameWindow(GameApp.Title);
        _speaker = new Speaker();
        DataFolder = dataFolder ?? SDL_GetPrefPath("", "MoonGarden") ?? Path.Combine(Path.GetTempPath(), "MoonGarden");
    }

    public GameWindow Window { get; }

    public string DataFolder { get; }

    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);

    public int Seed { get; set; } = Random.Shared.Next();

    public bool FullScreen
    {
        get => Window.FullScreen;
        set => Window.FullScreen = value;
    }

    public bool TextInput
    {
        set => Window.TextInput = value;
    }

    /// <summary>Opens the window for <paramref name="session"/>, and turns whatever goes wrong into an exit status.</summary>
    /// <param name="dataFolder">In place of the player's own.</param>
    public static int Run(Action<DesktopGame> session, string? dataFolder = null)
    {
        try
        {
            using var game = new DesktopGame(dataFolder);
            session(game);
            return 0;
        }
        catch (CannotStartException reason)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    /// <summary>Runs the game until it is closed. The destroy hooks run however it ends.</summary>
    public void Play(Action<World> open)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        World world = GameApp.Start(this);
        try
        {
            open(world);
            Window.SetIcon(Assets.Picture("Icon"));
            Loop(world);
        }
        catch
        {
            EndAfterError(world);
            throw;
        }

        world.Dispose();
    }

    public void Open(string address)
    {
        if (SDL_OpenURL(Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) ? uri.AbsoluteUri : address))
            return;
        // Beyond Windows and macOS SDL hands the address to xdg-open, which says for itself what went wrong once it runs.
        bool withoutOpener = !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
            && !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
                .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, "xdg-open")));
        Console.Error.WriteLine($"Nothing opened {address}: {(withoutOpener ? "xdg-open, from xdg-utils, is not installed" : SDL_GetError())}.");
    }

    public void Quit() => _quitting = true;

    /// <summary>Handles the window's waiting events, for a caller that runs ticks and frames itself.</summary>
    /// <returns>False once the window was closed or the game asked to quit.</returns>
    public bool Pump() => !_quitting && Events.Pump(Window);

    public void ReportMissing(string resource)
    {
        if (_missing.Add(resource))
            Console.Error.WriteLine($"Missing: {resource}");
    }

    public void Dispose()
    {
        _speaker.Dispose();
        Window.Dispose();
        SDL_Quit();
    }

    // A second error from the hooks must not hide the first.
    private static void EndAfterError(World world)
    {
        try
        {
            world.Dispose();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }
    }

    private void Loop(World world)
    {
        var clock = Stopwatch.StartNew();
        double nextTick = 0;
        while (!_quitting && Events.Pump(Window))
        {
            // A quarter of a tick early is on time: a 60 Hz screen then gets one tick a frame, not none and two by turns.
            double now = clock.Elapsed.TotalSeconds + Time.RealDelta / 4;
            if (now < nextTick)
            {
                Window.Show();
                SDL_DelayNS((ulong)((nextTick - now) * 1e9) + 1);
                continue;
            }

            nextTick = Math.Max(nextTick, now - (MostTicksAFrame - 0.5) * Time.RealDelta);
            for (; nextTick <= now; nextTick += Time.RealDelta)
                world.Tick();
            Window.Draw();
        }
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }
}
