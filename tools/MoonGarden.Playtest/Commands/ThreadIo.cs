using System.Globalization;

namespace MoonGarden.Playtest;

/// <summary>
/// The reads and writes that the calling thread has asked of the system, as Linux counts them, less those that reading
/// the count itself takes. Elsewhere it counts nothing.
/// </summary>
internal readonly record struct ThreadIo(long Calls)
{
    private const string Counts = "/proc/thread-self/io";

    private static readonly long Overhead = -Raw() + Raw();

    public static ThreadIo Now() => new(Raw());

    public static ThreadIo operator -(ThreadIo after, ThreadIo before) => new(Math.Max(0, after.Calls - before.Calls - Overhead));

    private static long Raw()
    {
        if (!File.Exists(Counts))
            return 0;
        long calls = 0;
        foreach (string line in File.ReadLines(Counts))
        {
            if (line.StartsWith("syscr:", StringComparison.Ordinal) || line.StartsWith("syscw:", StringComparison.Ordinal))
                calls += long.Parse(line.AsSpan(6).Trim(), CultureInfo.InvariantCulture);
        }

        return calls;
    }
}
