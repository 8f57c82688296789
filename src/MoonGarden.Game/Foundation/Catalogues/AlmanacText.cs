namespace MoonGarden.Game;

/// <summary>The prose of one almanac entry, signed with the game's title. The almanac hides a line that is empty.</summary>
internal sealed record AlmanacText
{
    public static readonly AlmanacText None = new();

    public string Description { get; init; } = "";
    public string Damage { get; init; } = "";
    public string Output { get; init; } = "";
    public string Skill { get; init; } = "";
    public string Characteristics { get; init; } = "";
    public string Introduction { get; init; } = "";
}
