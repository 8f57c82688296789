using System.Diagnostics;
using MoonGarden.Desktop;
using SkiaSharp;

namespace MoonGarden.Playtest;

/// <summary>
/// Where the heavy frame's time goes, for <c>bench --profile</c>: the same tick alone, after a pause, after the floor
/// alone, after the quads collected with nothing drawn and inside a whole frame; and the processor time of the frame's
/// own thread in each part of the frame, against the floor's.
/// </summary>
/// <remarks>
/// What the window's GPU does on threads of its own shows only as the wall time that a part takes beyond its processor
/// time. Runs once the heavy battle's figures and picture are taken, so that it changes none of them.
/// </remarks>
internal static class BenchProfile
{
    private const int Frames = 120;
    private const int PauseMs = 10;

    /// <param name="before">Everything that comes between two ticks and is never timed.</param>
    /// <param name="collect">Collects and submits the frame's quads to the canvas that it is handed.</param>
    public static void Run(DesktopGame game, World world, Action before, Action<SKCanvas, Viewport> collect, Action<SKCanvas> floor)
    {
        var window = new Viewport(1280, 720);
        using var nowhere = new SKNoDrawCanvas(window.WindowWidth, window.WindowHeight);
        Part alone = Ticks(world, before, afterwards: null);
        Part paused = Ticks(world, before, afterwards: () => Thread.Sleep(PauseMs));
        Part afterFloor = Ticks(world, before, afterwards: () =>
        {
            game.Window.Draw((canvas, _) => floor(canvas));
            game.Window.Show();
        });
        Part afterCollecting = Ticks(world, before, afterwards: () => collect(nowhere, window));

        var tick = new Part(Frames);
        var collecting = new Part(Frames);
        var presenting = new Part(Frames);
        var bare = new Part(Frames);
        for (int i = 0; i < Frames; i++)
        {
            before();
            using (tick.Time(i))
                world.Tick();

            using (presenting.Time(i))
            {
                game.Window.Draw((canvas, viewport) =>
                {
                    using (collecting.Time(i))
                        collect(canvas, viewport);
                });
                game.Window.Show();
            }

            // What presenting took is what the whole drawing took, less the collecting inside it.
            presenting.Less(i, collecting);
            using (bare.Time(i))
            {
                game.Window.Draw((canvas, _) => floor(canvas));
                game.Window.Show();
            }
        }

        Console.Error.WriteLine($"bench profile: a tick takes {alone} alone, {paused} after {PauseMs} ms asleep, {afterFloor} after the floor, "
            + $"{afterCollecting} after collecting with nothing drawn, {tick} inside the frame");
        Console.Error.WriteLine($"bench profile: the frame's thread, collecting and submitting {collecting}, presenting {presenting}; "
            + "the floor's, presenting " + $"{bare}; in wall (processor) milliseconds, medians");
    }

    private static Part Ticks(World world, Action before, Action? afterwards)
    {
        var part = new Part(Frames);
        for (int i = 0; i < Frames; i++)
        {
            before();
            using (part.Time(i))
                world.Tick();
            afterwards?.Invoke();
        }

        return part;
    }

    /// <summary>One part of the frame, timed at every frame.</summary>
    private sealed class Part(int frames)
    {
        private readonly double[] _wall = new double[frames];
        private readonly double[] _processor = new double[frames];

        public Watch Time(int frame) => new(this, frame, Stopwatch.GetTimestamp(), ThreadCpu.Now());

        public void Less(int frame, Part inner)
        {
            _wall[frame] -= inner._wall[frame];
            _processor[frame] -= inner._processor[frame];
        }

        public override string ToString() => $"{Median(_wall):0.00} ({Median(_processor):0.00})";

        private static double Median(double[] times)
        {
            double[] sorted = [.. times.Order()];
            return sorted[sorted.Length / 2];
        }

        public readonly struct Watch(Part part, int frame, long started, double processor) : IDisposable
        {
            public void Dispose()
            {
                part._processor[frame] = ThreadCpu.Now() - processor;
                part._wall[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }
        }
    }
}
