using System.Diagnostics;
using System.Text.Json;
using MoonGarden.Desktop;

namespace MoonGarden.Playtest;

/// <summary>
/// Measures the game in the real window, 1280 x 720 under a virtual display: ticks of the heavy battle, their growth with
/// the crowd, what they allocate, its frames against the same quads drawn bare, and a frame of an ordinary battle.
/// Prints one line of JSON on standard output, and what the battle was made of on standard error.
/// </summary>
internal static class BenchCommand
{
    private const string InWindow = "MOON_GARDEN_BENCH_WINDOW";
    private const string DryStage = "Venture1_10";
    private const string OrdinaryStage = "Venture1_10";
    private const int Seed = 1;
    private const int WarmTicks = 300, MeasuredTicks = 1200, SmallerRuns = 600, Frames = 240, FramesInRun = 8;

    /// <summary>Game seconds that the ordinary battle may take to reach its last wave.</summary>
    private const float MostSecondsToLastWave = 900;

    /// <summary>Game seconds of the ordinary stage in which kinds are watched for as they first come.</summary>
    private const float DebutSeconds = 150;

    public static int Run(Arguments arguments)
    {
        switch (arguments.Words)
        {
            case ["saves", var folder]:
                return BenchSaves.Loop(folder);
            case ["saved", var folder]:
                return BenchSaves.Read(folder);
            case ["battles", var count]:
                return BenchBattles.Run(int.TryParse(count, out int battles) && battles > 0 ? battles : throw new UsageException("battles takes a count"));
            case [_, ..]:
                throw new UsageException("bench takes no words but saves FOLDER, saved FOLDER or battles COUNT");
        }

        if (Environment.GetEnvironmentVariable(InWindow) is null)
            return UnderVirtualDisplay(arguments);

        // One seed for every run, so that two runs meet the same battle and their allocations can be compared.
        return OpenCommand.InThrowAwayWindow(game =>
        {
            game.Seed = Seed;
            game.Play(world =>
            {
                Console.WriteLine(JsonSerializer.Serialize(Measure(game, world, arguments["-o"], arguments["--profile"] is not null)));
                game.Quit();
            });
        });
    }

    /// <summary>Starts this command again in a window of its own, so that every run meets the same display.</summary>
    private static int UnderVirtualDisplay(Arguments arguments)
    {
        var start = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
        foreach (string word in (string[])["--auto-servernum", "--server-args", "-screen 0 1280x720x24"])
            start.ArgumentList.Add(word);
        start.ArgumentList.Add(Environment.ProcessPath!);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        start.ArgumentList.Add("bench");
        if (arguments["-o"] is { } picture)
        {
            start.ArgumentList.Add("-o");
            start.ArgumentList.Add(Path.GetFullPath(picture));
        }

        if (arguments["--profile"] is not null)
            start.ArgumentList.Add("--profile");
        start.Environment[InWindow] = "1";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        try
        {
            using Process child = Process.Start(start)!;
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new UsageException("the bench needs xvfb-run (on Debian and Ubuntu, the package xvfb)");
        }
    }

    /// <param name="profile">Whether to say, after the measured frames, where the heavy frame's time goes.</param>
    private static Figures Measure(DesktopGame game, World world, string? picture, bool profile)
    {
        Profiles.ForPlaying(0);
        Places.Open(world, OrdinaryStage);
        StartBattle(game, world);
        BenchDebuts.Debuts debuts = BenchDebuts.Measure(game.Pump, () =>
        {
            game.Window.Draw();
            game.Window.Show();
        }, world, DebutSeconds);
        Console.Error.WriteLine($"bench: {debuts.Count} kinds first seen in {OrdinaryStage}; the slowest frame, {debuts.WorstKind}'s, "
            + $"{debuts.WorstMs:0.0} ms against a median of {debuts.MedianMs:0.0}; {debuts.IoCalls} reads and writes in those ticks");

        string heavyStage = RainyStage() ?? DryStage;
        Places.Open(world, heavyStage);
        StartBattle(game, world);
        var lawn = new BenchLawn();

        lawn.Zombies = 100;
        double hundred = Ticks(game, world, lawn, SmallerRuns).Mean;
        lawn.Zombies = 400;
        double fourHundred = Ticks(game, world, lawn, SmallerRuns).Mean;
        lawn.Zombies = 200;
        using var allocations = new BenchAllocations();
        allocations.Start();
        (double tick, double tickP99, double bytes, int ticksWithIo) = Ticks(game, world, lawn, MeasuredTicks);
        allocations.Stop();
        (double frame, double floor) = HeavyFrames(game, world, lawn);
        if (picture is not null)
        {
            using SkiaSharp.SKBitmap shown = game.Window.DrawAndKeep();
            Pictures.Save(shown, picture);
        }
        Console.Error.WriteLine($"bench: {heavyStage}, {lawn.Live} zombies, {(WeatherRain.Instance is { IsRain: true } ? "rain" : "no rain")}; {lawn.Makeup}");
        Console.Error.WriteLine($"bench: allocated most, in samples: {allocations.Most(8)}");

        if (profile)
        {
            QuadBatch batch = game.Window.Renderer.Painter.Batch;
            BenchProfile.Run(game, world, () =>
            {
                Pump(game);
                lawn.TopUp();
            }, game.Window.Renderer.Draw, canvas =>
            {
                canvas.Clear(SkiaSharp.SKColors.Black);
                batch.DrawBare(canvas);
            });
        }

        double ordinary = OrdinaryFrames(game, world);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        return new Figures(Round(tick), Round(tickP99), Round(fourHundred / hundred), Math.Round(bytes), ticksWithIo, Round(frame), Round(floor),
            Round(ordinary), Math.Round(peak / 1048576.0), debuts.Count, Round(debuts.WorstMs), Round(debuts.MedianMs), debuts.SteadyTicksWithIo);
    }

    /// <summary>Ticks without drawing. The lawn is topped up between ticks, outside what is timed.</summary>
    private static (double Mean, double P99, double Bytes, int WithIo) Ticks(DesktopGame game, World world, BenchLawn lawn, int count)
    {
        for (int i = 0; i < WarmTicks; i++)
            Step(game, world, lawn);

        var times = new double[count];
        long bytes = 0;
        int withIo = 0;
        for (int i = 0; i < count; i++)
        {
            Pump(game);
            lawn.TopUp();
            var io = ThreadIo.Now();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            world.Tick();
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            withIo += (ThreadIo.Now() - io).Calls > 0 ? 1 : 0;
        }

        Array.Sort(times);
        return (times.Average(), times[(int)(count * 0.99)], (double)bytes / count, withIo);
    }

    /// <summary>
    /// Whole frames, tick and drawing, back to back as the game's loop runs them, against the same frame's quads drawn as
    /// one run from one page, back to back too, by turns.
    /// </summary>
    private static (double Frame, double Floor) HeavyFrames(DesktopGame game, World world, BenchLawn lawn)
    {
        QuadBatch batch = game.Window.Renderer.Painter.Batch;
        var frames = new double[Frames / FramesInRun];
        var floors = new double[Frames / FramesInRun];
        var oneByOne = new double[Frames / FramesInRun];
        var ticks = new List<double>(Frames);
        for (int run = 0; run < frames.Length; run++)
        {
            frames[run] = Run(game, () =>
            {
                lawn.TopUp();
                long started = Stopwatch.GetTimestamp();
                world.Tick();
                ticks.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                game.Window.Draw();
            });
            floors[run] = Run(game, () => game.Window.Draw((canvas, _) =>
            {
                canvas.Clear(SkiaSharp.SKColors.Black);
                batch.DrawBare(canvas);
            }));

            // For the record: a frame that is shown before the next tick begins, so that nothing runs beside its drawing.
            Pump(game);
            lawn.TopUp();
            long started = Stopwatch.GetTimestamp();
            world.Tick();
            game.Window.Draw();
            game.Window.Show();
            oneByOne[run] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        Console.Error.WriteLine($"bench: a heavy frame has {batch.Quads} quads in {batch.DrawCalls} draw calls; its median tick takes "
            + $"{Median([.. ticks]):0.0} ms; shown before the next tick begins, a whole frame takes {Median(oneByOne):0.0} ms");
        return (Median(frames), Median(floors));
    }

    /// <summary>
    /// The time a frame takes in a run of frames that ends when the window shows the last: a GL may still be drawing one
    /// frame while the next is ticked and collected, as in the game's loop, so frames are timed together.
    /// </summary>
    /// <param name="frame">One frame, less the window's events, which are handled before each.</param>
    private static double Run(DesktopGame game, Action frame)
    {
        long started = Stopwatch.GetTimestamp();
        for (int i = 0; i < FramesInRun; i++)
        {
            Pump(game);
            frame();
        }

        game.Window.Show();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds / FramesInRun;
    }

    /// <summary>Frames of an ordinary stage's last wave, reached by ticks alone behind a lawn that is kept planted.</summary>
    private static double OrdinaryFrames(DesktopGame game, World world)
    {
        Places.Open(world, OrdinaryStage);
        StartBattle(game, world);
        var lawn = new BenchLawn { Zombies = 0 };
        List<List<List<ZombieCreate>>> rounds = GameLevelList.GetZombieList();
        bool LastWave() => ZombieManager.Instance.Exists() && ZombieManager.Instance.CurrentRound == rounds.Count - 1
            && ZombieManager.Instance.CurrentWave == rounds[^1].Count - 1;

        double end = Time.Now + MostSecondsToLastWave;
        while (!LastWave() && Time.Now < end)
            Step(game, world, lawn);
        if (!LastWave())
            Console.Error.WriteLine($"bench: {OrdinaryStage} never reached its last wave; its frames are of wave {ZombieManager.Instance.CurrentWave + 1}");

        var frames = new double[Frames / FramesInRun];
        for (int run = 0; run < frames.Length; run++)
        {
            frames[run] = Run(game, () =>
            {
                world.Tick();
                game.Window.Draw();
            });
        }

        return Median(frames);
    }

    /// <summary>The first stage of the game that rains all through, if any does.</summary>
    private static string? RainyStage()
    {
        string? rainy = GameLevelList.StageKeys.FirstOrDefault(key =>
        {
            GameLevelList.SetCurrentLevel(key, GameLevelList.GetGameplayType(key));
            return GameLevelList.Level.continuousRain;
        });
        GameLevelList.SetCurrentLevel(DryStage, GameLevelList.GetGameplayType(DryStage));
        return rainy;
    }

    /// <summary>Past the line-up and the opening, by the same start button that a player presses.</summary>
    private static void StartBattle(DesktopGame game, World world)
    {
        for (int tick = 0; Battle.State != GameState.Fight; tick++)
        {
            if (tick > 60 * 120)
                throw new InvalidOperationException($"The battle never began; it stayed at {Battle.State}.");
            if (Battle.ChooserIsOpen && tick % 30 == 0)
            {
                // Every card that the cabinet offers, one a look, and then the start button.
                HashSet<string> chosen = [.. CardListUp.Instance.Tiles.Select(tile => tile.GetPlantName())];
                Node? press = CardListDown.Instance.Tiles.FirstOrDefault(tile => !tile.IsDisabled && !chosen.Contains(tile.GetPlantName()))
                    ?.Node.Part("Tile") ?? FindActive(Scenes.Top.Root, "开始");
                if (press is not null)
                    Click(world, press);
            }

            Pump(game);
            world.Tick();
        }
    }

    private static void Click(World world, Node node)
    {
        Vector2 point = HeadlessGame.OnScreen(HeadlessGame.MiddleOf(node));
        Input.Post(new InputEvent.PointerPressed(point, PointerButton.Primary));
        world.Tick();
        Input.Post(new InputEvent.PointerReleased(point, PointerButton.Primary));
    }

    private static void Step(DesktopGame game, World world, BenchLawn lawn)
    {
        Pump(game);
        lawn.TopUp();
        world.Tick();
    }

    private static void Pump(DesktopGame game)
    {
        if (!game.Pump())
            throw new InvalidOperationException("The window was closed during the bench.");
    }

    private static Node? FindActive(Node node, string name)
    {
        foreach (Node child in node.Children)
        {
            if (!child.Active)
                continue;
            if (child.Name == name)
                return child;
            if (FindActive(child, name) is { } found)
                return found;
        }

        return null;
    }

    private static double Median(double[] times)
    {
        double[] sorted = [.. times.Order()];
        return sorted[sorted.Length / 2];
    }

    private static double Round(double figure) => Math.Round(figure, 3);

    /// <param name="heavyTicksWithIo">Of the measured ticks of the heavy battle, those that read or wrote anything.</param>
    /// <param name="steadyTicksWithIo">The same, of the ordinary stage's ticks at which no kind was first seen.</param>
    private sealed record Figures(double tickMs, double tickP99Ms, double growth, double bytesPerTick, int heavyTicksWithIo,
        double frameMs, double floorMs, double ordinaryFrameMs, double peakMegabytes, int debuts, double worstDebutFrameMs,
        double medianFrameMs, int steadyTicksWithIo);
}
