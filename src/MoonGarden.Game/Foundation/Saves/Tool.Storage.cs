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

    /// <summary>Replaces the file in one step, so that a kill or a full disk leaves the old one whole.</summary>
    public static void DataSet<T>(string fileName, T record) where T : class
    {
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
            ReportProblemAt("write", path, "It could not be enciphered.");
            return;
        }

        TouchSave("write", path, path =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string draft = path + ".tmp";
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
    internal static bool TryDataGet<T>(string fileName, out T? record, out string? problem) where T : class
    {
        (record, problem) = (null, null);
        WaitForSaves();
        string path = SavePath(fileName);
        try
        {
            record = new FileInfo(path) is { Exists: true, Length: > MostSaveBytes } ? null : ParseSave<T>(File.ReadAllText(path));
            if (record is null)
                File.Move(path, UnusedPath(path + ".damaged"));
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (error is not (FileNotFoundException or DirectoryNotFoundException))
                problem = error.Message;
        }
        return problem is null;
    }

    internal static void DataBackUp(string fileName) =>
        TouchSave("back up", SavePath(fileName), path => File.Copy(path, UnusedPath(path + ".backup")));

    internal static void ReportSaveProblem(string verb, string fileName, string? problem) =>
        ReportProblemAt(verb, SavePath(fileName), problem);

    private static void ReportProblemAt(string verb, string path, string? problem) =>
        Console.Error.WriteLine($"Cannot {verb} the save file {path}: {problem}");

    private static T? ParseSave<T>(string text) where T : class
    {
        // What cannot be deciphered may be plain JSON.
        string json = DecryptData(text) is { Length: > 0 } plain ? plain : text;
        try
        {
            return JsonSerializer.Deserialize<T>(json, SaveFormat);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void TouchSave(string verb, string path, Action<string> action)
    {
        try
        {
            action(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            ReportProblemAt(verb, path, error.Message);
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
