using System.Runtime.InteropServices;

namespace MoonGarden.Desktop;

/// <summary>How the C library hands memory to the native code: Skia's rasters and the software renderer's textures.</summary>
internal static partial class NativeMemory
{
    private const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>
    /// Blocks of this many bytes and more are mapped on their own, and so given back to the system when freed. glibc
    /// otherwise raises the line after each large block it frees, and keeps the atlas pages and rasters of a finished
    /// scene in its heap: some 50 MB held for nothing.
    /// </summary>
    private const int OwnMappingBytes = 256 << 10;

    /// <summary>Free memory at the top of the heap beyond this is given back.</summary>
    private const int KeptAtTopBytes = 1 << 20;

    /// <summary>Before the window and its threads, so that every arena is set alike.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, OwnMappingBytes);
            _ = SetOption(TrimThreshold, KeptAtTopBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
