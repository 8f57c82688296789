/*
 * Sorts a command line in one pass into bare words and options, using two fixed lists, so an
 * option missing from both is refused with a UsageException.
 */
namespace MoonGarden.Playtest;

/// <summary>A command's words, and its options with their values.</summary>
internal sealed class Arguments
{
    private static readonly string[] Switches = ["--new", "--guides", "--boss-log", "--profile", "--numbers"];
    private static readonly string[] Valued = ["-o", "--at", "--click", "--where", "--expect", "--height", "--player", "--seed", "--difficulty", "--shots", "--data", "--from", "--minutes", "--walkers"];

    private readonly Dictionary<string, string> _options = [];

    public Arguments(IEnumerable<string> args)
    {
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? word))
        {
            // A valued option takes the next word whatever it looks like: "-o --new" stores
            // "--new" under "-o". A repeated option keeps its last value.
            if (Switches.Contains(word))
                _options[word] = "";
            else if (Valued.Contains(word))
                _options[word] = rest.TryDequeue(out string? value) ? value : throw new UsageException($"{word} needs a value");
            else
                Words.Add(word.StartsWith('-') ? throw new UsageException($"unknown option {word}") : word);
        }
    }

    public List<string> Words { get; } = [];

    public string Subject => Words is [var only] ? only : throw new UsageException("name one thing");

    public string Output => this["-o"] ?? throw new UsageException("-o FILE.png is missing");

    /// <summary>
    /// Null means not given; a given switch yields an empty string, so test for null.
    /// </summary>
    public string? this[string option] => _options.GetValueOrDefault(option);

    /// <summary>
    /// Only an absent option gives the fallback; unparsable text throws. The null provider means
    /// the current culture's number format.
    /// </summary>
    public T Number<T>(string option, T otherwise) where T : IParsable<T> =>
        this[option] is not { } text ? otherwise
        : T.TryParse(text, null, out T? number) ? number
        : throw new UsageException($"{option} needs a number");
}
