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
    private readonly SaveLock? _lock;
    private volatile bool _quitting;

    /// <summary>Where the player's folder should have been, and why it could not be made; null when it is there.</summary>
    private readonly (string Where, Exception? Why)? _noFolder;

    private DesktopGame(string? dataFolder)
    {
        if (!Font.IsAvailable)
        {
            throw new CannotStartException(
                "No font with Chinese characters was found: install Noto Sans CJK (on Debian and Ubuntu, fonts-noto-cjk).");
        }

        DataFolder = dataFolder ?? PlayersFolder(out _noFolder);
        if (DataFolder.Length > 0)
        {
            _lock = SaveLock.Take(DataFolder) ?? throw new CannotStartException(
                $"The game is already running on the saves in {Path.TrimEndingDirectorySeparator(DataFolder)}: close it first, or the two would undo each other's progress.");
        }

        NativeMemory.GiveBackLargeBlocks();
        GameApp.LoadAssets();
        Window = new GameWindow(GameApp.Title);
        _speaker = new Speaker();
    }

    public GameWindow Window { get; }

    /// <summary>Empty when the player's folder could not be made: the game then saves nothing.</summary>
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
        if (_noFolder is var (where, why))
            SaveNotices.NoDataFolder(where, why);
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

    public void Open(string address) => SDL_OpenURL(Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) ? uri.AbsoluteUri : address);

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
        _lock?.Dispose();
    }

    /// <summary>
    /// The system's folder for the game's data. Where it cannot be made, nothing is saved: the shared temporary folder, which
    /// every user can read and the system empties, is no place for a profile.
    /// </summary>
    private static string PlayersFolder(out (string Where, Exception? Why)? trouble)
    {
        trouble = null;
        if (SDL_GetPrefPath("", "MoonGarden") is { } folder)
            return folder;

        string sdlSays = SDL_GetError() ?? "";
        string? where = null;
        Exception? why = null;
        // Where SDL looks on Linux; it says less of why it failed than the system does.
        string? data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(data) && Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home)
            data = Path.Combine(home, ".local", "share");
        if (OperatingSystem.IsLinux() && !string.IsNullOrEmpty(data))
        {
            where = Path.Combine(data, "MoonGarden");
            try
            {
                return Directory.CreateDirectory(where).FullName + Path.DirectorySeparatorChar;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                why = error;
            }
        }

        Console.Error.WriteLine($"Cannot make the folder for saves{(where is null ? "" : " " + where)}: " +
            $"{(why?.Message ?? sdlSays).TrimEnd('.')}. The game plays on, but saves nothing.");
        trouble = (where ?? "", why);
        return "";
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
