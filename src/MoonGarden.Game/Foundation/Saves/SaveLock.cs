namespace MoonGarden.Game;

/// <summary>
/// Held by the running game on its data folder, so that a second copy of the game on the same folder cannot write its own
/// profile over the first one's. The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class SaveLock : IDisposable
{
    public const string FileName = "lock";

    private readonly FileStream? _held;

    private SaveLock(FileStream? held) => _held = held;

    /// <summary>Takes the folder, and clears the drafts that a killed run left there.</summary>
    /// <returns>Null when another process holds it. A folder where the lock cannot even be made (a read-only one) is taken
    /// all the same: nothing can be saved there, by this copy or any other.</returns>
    public static SaveLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new SaveLock(null);
        }

        try
        {
            ClearDrafts(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that stays is only litter: it is never read.
        }
        return new SaveLock(held);
    }

    public void Dispose() => _held?.Dispose();

    private static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or unchecked((int)0x80070020);

    /// <summary>Every process writes drafts of its own; with the folder held, those of any other are left from a killed run.</summary>
    private static void ClearDrafts(string folder)
    {
        foreach (string name in (string[])[GeneralCache.FileName, CustomCache.FileName, FreeCache.FileName])
        {
            foreach (string draft in Directory.EnumerateFiles(folder, name + ".*tmp"))
            {
                if (draft != Tool.DraftPath(Path.Combine(folder, name), Environment.ProcessId))
                    File.Delete(draft);
            }
        }
    }
}
