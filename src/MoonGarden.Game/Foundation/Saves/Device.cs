using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace MoonGarden.Game;

/// <summary>What the operating system knows of the machine. The key of the save files is made from it.</summary>
internal static class Device
{
    /// <summary>The system's own machine id; empty when it has none.</summary>
    public static string Id { get; } = ReadId();

    public static string Model => FirstText("/sys/devices/virtual/dmi/id/product_name", "/proc/device-tree/model");

    public static string Processor => RuntimeInformation.OSArchitecture.ToString();

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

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
