using System.Reflection;
using System.Xml.Linq;

namespace MoonGarden.Engine;

/// <summary>Resources by name, each loaded once. One that is missing is reported to the host and comes back as null.</summary>
/// <remarks>Names are looked up in an index of the asset folder, so no name can reach a file outside it.</remarks>
public static class Assets
{
    private static readonly Dictionary<string, XElement> Documents = [];
    private static readonly Dictionary<string, string> UnparsedArt = [];
    private static readonly Dictionary<string, Artwork?> Artworks = [];
    private static readonly Dictionary<string, Picture?> Pictures = [];
    private static readonly Dictionary<string, AudioClip> Clips = [];
    private static Dictionary<string, string> s_artFiles = [];
    private static Dictionary<string, string> s_audioFiles = [];
    private static Content s_content = new();

    public static IEnumerable<string> PictureNames => s_artFiles.Keys.Union(s_content.Aliases.Keys).Order(StringComparer.Ordinal);

    public static IEnumerable<string> AudioNames => s_audioFiles.Keys.Order(StringComparer.Ordinal);

    public static IEnumerable<string> TemplateNames => s_content.Templates.Keys;

    public static IEnumerable<string> SceneNames => s_content.Scenes.Keys;

    /// <summary>Indexes the folder and collects the game's <see cref="IContent"/>. Once a process.</summary>
    public static void Load(string folder, Assembly game)
    {
        s_artFiles = Index(Path.Combine(folder, "art"), "*.svg");
        s_audioFiles = Index(Path.Combine(folder, "audio"), "*.ogg");
        s_content = Content.Of(game);
    }

    /// <param name="name">"Folder/File", then "#Look+Look" and ":part" as needed; or a name that the content gave one.</param>
    public static Picture? Picture(string name) => FindPicture(name) ?? Missing<Picture>("Image/" + name);

    public static bool HasPicture(string name) => FindPicture(name) is not null;

    public static Artwork? Artwork(string name) => FindArtwork(name) ?? Missing<Artwork>("Image/" + name);

    /// <summary>Every look that a file's elements name.</summary>
    public static IEnumerable<string> LooksOf(string file) => s_artFiles.TryGetValue(file, out string? path)
        ? Document(path).Descendants().Attributes("data-look").SelectMany(looks => looks.Value.Split(' ')).Distinct()
        : [];

    public static Template? Template(string name) => s_content.Templates.GetValueOrDefault(name) ?? Missing<Template>("Prefab/" + name);

    public static bool HasTemplate(string name) => s_content.Templates.ContainsKey(name);

    public static AudioClip? Audio(string name)
    {
        if (Clips.TryGetValue(name, out AudioClip? clip))
            return clip;
        return s_audioFiles.TryGetValue(name, out string? path) ? Clips[name] = AudioClip.Load(path) : Missing<AudioClip>("Audio/" + name);
    }

    /// <summary>Reads every sound whose name starts so, ahead of its first play, so that no later tick waits for the disk.</summary>
    public static void LoadAudio(string prefix)
    {
        foreach (string name in s_audioFiles.Keys)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                Audio(name);
        }
    }

    /// <summary>
    /// Reads every art file that nothing has asked for yet, to be parsed when something does: the whole folder is a few
    /// megabytes, and then no picture first seen in a battle waits for the disk.
    /// </summary>
    public static void ReadArt()
    {
        foreach (string path in s_artFiles.Values)
        {
            if (!Documents.ContainsKey(path))
                UnparsedArt.TryAdd(path, File.ReadAllText(path));
        }
    }

    internal static Action<Node>? Scene(string name) => s_content.Scenes.GetValueOrDefault(name) ?? Missing<Action<Node>>("Scene/" + name);

    private static Picture? FindPicture(string name)
    {
        if (Pictures.TryGetValue(name, out Picture? picture))
            return picture;

        if (s_content.Aliases.TryGetValue(name, out string? source))
            picture = FindPicture(source);
        else if (name.Split(':') is [var artwork, var part])
            picture = FindArtwork(artwork)?.Parts.FirstOrDefault(p => p.Name == part)?.Picture;
        else
            picture = FindArtwork(name)?.Still;
        return Pictures[name] = picture;
    }

    private static Artwork? FindArtwork(string name)
    {
        if (Artworks.TryGetValue(name, out Artwork? artwork))
            return artwork;

        string[] fileAndLooks = name.Split('#', '+');
        if (s_content.Aliases.TryGetValue(name, out string? source))
            artwork = FindArtwork(source);
        else if (s_artFiles.TryGetValue(fileAndLooks[0], out string? path))
            artwork = new Artwork(name, Document(path), fileAndLooks[1..]);
        return Artworks[name] = artwork;
    }

    private static XElement Document(string path)
    {
        if (Documents.TryGetValue(path, out XElement? known))
            return known;
        if (!UnparsedArt.Remove(path, out string? text))
            text = File.ReadAllText(path);
        return Documents[path] = XElement.Parse(text);
    }

    private static Dictionary<string, string> Index(string folder, string pattern) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .ToDictionary(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));

    private static T? Missing<T>(string resource) where T : class
    {
        Host.Current.ReportMissing(resource);
        return null;
    }
}
