using System.Globalization;
using Microsoft.Win32.SafeHandles;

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

    /// <summary>Read into one buffer and parsed in place, so that counting makes next to no garbage to blur what is measured.</summary>
    [ThreadStatic]
    private static byte[]? s_text;

    private static long Raw()
    {
        if (!File.Exists(Counts))
            return 0;
        byte[] text = s_text ??= new byte[1024];
        int length;
        using (SafeFileHandle file = File.OpenHandle(Counts))
            length = RandomAccess.Read(file, text, 0);

        long calls = 0;
        foreach (Range line in text.AsSpan(0, length).Split((byte)'\n'))
        {
            ReadOnlySpan<byte> words = text.AsSpan(line);
            if (words.StartsWith("syscr:"u8) || words.StartsWith("syscw:"u8))
                calls += long.Parse(words[6..].Trim((byte)' '), CultureInfo.InvariantCulture);
        }

        return calls;
    }
}
