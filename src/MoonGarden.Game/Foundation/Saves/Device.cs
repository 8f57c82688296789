using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace MoonGarden.Game;

/// <summary>What the operating system knows of the machine. The key of the save files is made from it.</summary>
internal static class Device
{
    /// <summary>The system's own machine id; empty when it has none. A test may stand in for a system without one.</summary>
    public static string Id { get; internal set; } = ReadId();

    public static string Model => FirstText("/sys/devices/virtual/dmi/id/product_name", "/proc/device-tree/model");

    public static string Processor => RuntimeInformation.OSArchitecture.ToString();

    /// <summary>
    /// The machine's memory, which no setting of the runtime changes: Linux's own count. Systems without it always have a
    /// machine id, which makes the key alone; there the runtime's figure stands in.
    /// </summary>
    public static long MemoryMegabytes { get; } = ReadMemTotal() ?? HeapMegabytes;

    /// <summary>The memory that the runtime lets its heap use, which its settings and a container's limit change. The key
    /// was once made from it. A test may stand in for another limit.</summary>
    public static long HeapMegabytes { get; internal set; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    private static string ReadId()
    {
        if (OperatingSystem.IsWindows())
        {
            using var machine = RegistryKey.OpenBaseKey(RegistryHive.LocalMachine, RegistryView.Registry64);
            using var key = machine.OpenSubKey(@"SOFTWARE\Microsoft\Cryptography");
            return key?.GetValue("MachineGuid") as string ?? "";
        }

        if (OperatingSystem.IsMacOS())
        {
            byte[] id = new byte[16];
            return GetHostUuid(id, timeout: [5, 0]) == 0 ? new Guid(id, bigEndian: true).ToString() : "";
        }

        return FirstText("/etc/machine-id", "/var/lib/dbus/machine-id");
    }

    /// <summary>Megabytes, from the line "MemTotal:  24678064 kB" of /proc/meminfo.</summary>
    private static long? ReadMemTotal()
    {
        string line = FirstLine("/proc/meminfo", "MemTotal:");
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [_, var number, "kB"] && long.TryParse(number, CultureInfo.InvariantCulture, out long kilobytes)
            ? kilobytes >> 10
            : null;
    }

    private static string FirstLine(string path, string start)
    {
        try
        {
            return File.ReadLines(path).FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal)) ?? "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static string FirstText(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
        {
            try
            {
                if (File.ReadAllText(path).Trim() is { Length: > 0 } text)
                    return text;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // This system keeps it elsewhere, or not at all.
            }
        }
        return "";
    }

    /// <param name="timeout">Seconds and nanoseconds.</param>
    [DllImport("libc", EntryPoint = "gethostuuid")]
    private static extern int GetHostUuid([Out] byte[] id, long[] timeout);
}
