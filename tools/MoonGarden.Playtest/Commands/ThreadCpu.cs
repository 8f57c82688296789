using System.Runtime.InteropServices;

namespace MoonGarden.Playtest;

/// <summary>The processor time that the calling thread has had, in milliseconds, where the system counts it per thread.</summary>
internal static class ThreadCpu
{
    private const int ThisThread = 3; // CLOCK_THREAD_CPUTIME_ID on Linux

    public static double Now() => OperatingSystem.IsLinux() && clock_gettime(ThisThread, out Time time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
