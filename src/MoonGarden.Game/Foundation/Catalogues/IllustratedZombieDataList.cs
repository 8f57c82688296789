/*
 * Joins the zombie table with its prose once, when the class is first used, and then answers
 * look-ups by name from a dictionary.
 */
namespace MoonGarden.Game;

/// <summary>The zombie catalogue: every kind, in the almanac's order.</summary>
public static class IllustratedZombieDataList
{
    public static IReadOnlyList<IllustratedZombieData> list { get; } = [.. ZombieTable.Records().Select(ZombieTexts.AddTo)];

    /// <summary>
    /// Must stay below list, because static initialisers run in textual order. Two records with the
    /// same name would throw here.
    /// </summary>
    private static readonly Dictionary<string, IllustratedZombieData> ByName = list.ToDictionary(record => record.zombieName);

    /// <summary>
    /// Null becomes "" first, since a dictionary throws on a null key.
    /// </summary>
    public static IllustratedZombieData GetIllustratedZombieData(string? zombieName) =>
        ByName.GetValueOrDefault(zombieName ?? "");

    public static List<string> GetZombieNameList() => [.. list.Select(record => record.zombieName)];
}
