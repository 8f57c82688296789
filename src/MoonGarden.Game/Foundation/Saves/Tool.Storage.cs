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

    /// <summary>Replaces the file in one step, so that a kill or a full disk leaves the old one whole.</summary>
    public static void DataSet<T>(string fileName, T record) where T : class
    {
        string text = EncryptData(JsonSerializer.Serialize(record, SaveFormat));
        if (text.Length == 0)
        {
            ReportSaveProblem("write", fileName, "It could not be enciphered.");
            return;
        }

        TouchSave("write", fileName, path =>
        {
            Directory.CreateDirectory(Host.DataFolder);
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

    public static void DataDelete(string fileName) => TouchSave("delete", fileName, path =>
    {
        if (File.Exists(path))
            File.Delete(path);
    });

    /// <summary>As <see cref="DataGet"/>; false when the file may be there but is out of reach, and must be left alone.</summary>
    internal static bool TryDataGet<T>(string fileName, out T? record, out string? problem) where T : class
    {
        (record, problem) = (null, null);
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
        TouchSave("back up", fileName, path => File.Copy(path, UnusedPath(path + ".backup")));

    internal static void ReportSaveProblem(string verb, string fileName, string? problem) =>
        Console.Error.WriteLine($"Cannot {verb} the save file {SavePath(fileName)}: {problem}");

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

    private static void TouchSave(string verb, string fileName, Action<string> action)
    {
        try
        {
            action(SavePath(fileName));
        }
        catch (Exception error) when (IsFileError(error))
        {
            ReportSaveProblem(verb, fileName, error.Message);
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
