using System.Diagnostics;

namespace MoonGarden.Playtest;

/// <summary>
/// Plays an ordinary stage from a fresh start, drawing every few ticks and on every tick at which a plant or zombie kind
/// is first seen: those frames, which meet art that nothing has read or drawn yet, against the median of the others.
/// </summary>
internal static class BenchDebuts
{
    private const int DrawEvery = 6;

    public static Debuts Measure(Func<bool> pump, Action draw, World world, float seconds)
    {
        HashSet<string> seen = [];
        List<double> ordinary = [];
        var debuts = new Debuts();
        double end = Time.Now + seconds;
        for (int tick = 0; Time.Now < end && pump(); tick++)
        {
            var io = ThreadIo.Now();
            long started = Stopwatch.GetTimestamp();
            world.Tick();
            double tickMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var tickIo = ThreadIo.Now() - io;

            // Looking for new kinds is the bench's own work, so it is left out of the time.
            string? debut = null;
            foreach (BiologyBase creature in Scenes.Top.Root.GetAll<BiologyBase>())
            {
                string kind = creature is ZombieBase zombie ? zombie.ZombieName : creature.PlantName;
                if (kind.Length > 0 && seen.Add(kind))
                    debut = kind;
            }

            if (debut is null)
                debuts.SteadyTicks++;
            if (debut is null && tickIo.Calls > 0)
                debuts.SteadyTicksWithIo++;
            if (debut is null && tick % DrawEvery != 0)
                continue;

            started = Stopwatch.GetTimestamp();
            draw();
            double ms = tickMs + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (debut is null)
            {
                ordinary.Add(ms);
                continue;
            }

            debuts.Count++;
            debuts.IoCalls += tickIo.Calls;
            if (ms > debuts.WorstMs)
                (debuts.WorstMs, debuts.WorstKind) = (ms, debut);
        }

        ordinary.Sort();
        debuts.MedianMs = ordinary.Count > 0 ? ordinary[ordinary.Count / 2] : 0;
        return debuts;
    }

    public sealed class Debuts
    {
        public int Count { get; set; }

        public double MedianMs { get; set; }

        public double WorstMs { get; set; }

        public string WorstKind { get; set; } = "";

        /// <summary>Reads and writes made by the ticks at which a kind was first seen.</summary>
        public long IoCalls { get; set; }

        public int SteadyTicks { get; set; }

        public int SteadyTicksWithIo { get; set; }
    }
}
