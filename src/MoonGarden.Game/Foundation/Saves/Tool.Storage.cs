using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MoonGarden.Game;

// Save files: a record as JSON, enciphered, in the host's data folder. The game reaches them through the three caches.
public static partial class Tool
{
    /// <summary>Bytes. A save is a few kilobytes; a file far above that holds no record, and is never read whole.</summary>
    private const long MostSaveBytes = 64L << 20;

    private static readonly JsonSerializerOptions SaveFormat = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Held while a file is written or deleted, and while the lists below are read or changed.</summary>
    private static readonly Lock Writes = new();

    /// <summary>By path: the count of saves and deletes asked for, so that a background save can tell it was overtaken.</summary>
    private static readonly Dictionary<string, int> Generations = [];

    private static readonly List<Task> Pending = [];

    /// <summary>The host has no folder for saves: the game plays on what it holds in memory, and nothing is written.</summary>
    internal static bool NowhereToSave => Host.DataFolder.Length == 0;

    /// <summary>Replaces the file in one step, so that a kill or a full disk leaves the old one whole.</summary>
    public static void DataSet<T>(string fileName, T record) where T : class
    {
        if (NowhereToSave)
            return;
        lock (Writes)
        {
            Superseded(fileName);
            Write(SavePath(fileName), record);
        }
    }

    /// <summary>
    /// As <see cref="DataSet"/>, but written on another thread, so that a battle's tick never waits for the disk. The
    /// record must not change after it is handed over. A later save or delete of the same file, of either kind, wins.
    /// </summary>
    internal static void DataSetInBackground<T>(string fileName, T record) where T : class
    {
        if (NowhereToSave)
            return;
        string path = SavePath(fileName);
        int generation;
        lock (Writes)
            generation = Superseded(fileName);
        Task written = Task.Run(() =>
        {
            lock (Writes)
            {
                if (Generations[path] == generation)
                    Write(path, record);
            }
        });
        lock (Writes)
            Pending.Add(written);
    }

    /// <summary>Waits for the saves that are being written in the background.</summary>
    internal static void WaitForSaves()
    {
        Task[] pending;
        lock (Writes)
        {
            Pending.RemoveAll(task => task.IsCompleted);
            pending = [.. Pending];
        }

        Task.WaitAll(pending);
    }

    /// <summary>Makes every save of the file that is still waiting to be written give way to a newer one.</summary>
    /// <returns>The newer one's generation.</returns>
    private static int Superseded(string fileName)
    {
        string path = SavePath(fileName);
        int generation = Generations.GetValueOrDefault(path) + 1;
        Generations[path] = generation;
        return generation;
    }

    private static void Write<T>(string path, T record) where T : class
    {
        string text = EncryptData(JsonSerializer.Serialize(record, SaveFormat));
        if (text.Length == 0)
        {
            ReportProblemAt("write", path, new CryptographicException("It could not be enciphered."));
            return;
        }

        TouchSave("write", path, path =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string draft = DraftPath(path, Environment.ProcessId);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.ASCII.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        });
    }

    /// <summary>The file's record, or null. A file that holds no record is moved aside under another name.</summary>
    public static T? DataGet<T>(string fileName) where T : class => TryDataGet(fileName, out T? record, out _) ? record : null;

    public static void DataDelete(string fileName)
    {
        if (NowhereToSave)
            return;
        lock (Writes)
        {
            Superseded(fileName);
            TouchSave("delete", SavePath(fileName), path =>
            {
                if (File.Exists(path))
                    File.Delete(path);
            });
        }
    }

    /// <summary>As <see cref="DataGet"/>; false when the file may be there but is out of reach, and must be left alone.</summary>
    internal static bool TryDataGet<T>(string fileName, out T? record, out Exception? problem) where T : class
    {
        (record, problem) = (null, null);
        if (NowhereToSave)
            return true;
        WaitForSaves();
        string path = SavePath(fileName);
        try
        {
            record = new FileInfo(path) is { Exists: true, Length: > MostSaveBytes } ? null : ParseSave<T>(File.ReadAllText(path));
            if (record is null)
            {
                string aside = UnusedPath(path + ".damaged");
                File.Move(path, aside);
                if (fileName == GeneralCache.FileName)
                    SaveNotices.ProfileSetAside(aside);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (error is not (FileNotFoundException or DirectoryNotFoundException))
                problem = error;
        }
        return problem is null;
    }

    internal static void DataBackUp(string fileName)
    {
        if (!NowhereToSave)
            TouchSave("back up", SavePath(fileName), path => File.Copy(path, UnusedPath(path + ".backup")));
    }

    internal static void ReportSaveProblem(string verb, string fileName, Exception error) =>
        ReportProblemAt(verb, SavePath(fileName), error);

    /// <summary>On standard error each time, and to the player once a run, in the game.</summary>
    private static void ReportProblemAt(string verb, string path, Exception error)
    {
        Console.Error.WriteLine($"Cannot {verb} the save file {path}: {error.Message}");
        SaveNotices.CannotSave(Path.GetDirectoryName(path)!, error);
    }

    /// <summary>A draft of its own for each process, so that one program's rename never takes another's half-written file.</summary>
    internal static string DraftPath(string path, int processId) => $"{path}.{processId}.tmp";

    private static T? ParseSave<T>(string text) where T : class
    {
        // Under today's key, under the key of earlier versions, or plain JSON.
        foreach (string json in (string[])[DecryptData(text), DecryptWithFormerKey(text), text])
        {
            try
            {
                if (json.Length > 0 && JsonSerializer.Deserialize<T>(json, SaveFormat) is { } record)
                    return record;
            }
            catch (JsonException)
            {
                // Not this one.
            }
        }
        return null;
    }

    private static void TouchSave(string verb, string path, Action<string> action)
    {
        try
        {
            action(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            ReportProblemAt(verb, path, error);
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static string SavePath(string fileName) => Path.Combine(Host.DataFolder, fileName);

    private static string UnusedPath(string stem)
    {
        int number = 1;
        while (Path.Exists($"{stem}-{number}"))
            number++;
        return $"{stem}-{number}";
    }
}
