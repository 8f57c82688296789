namespace MoonGarden.Game;

/// <summary>The places that the home screen's chapter sign can show.</summary>
public static class VentureList
{
    public static readonly IReadOnlyList<Venture> list =
    [
        new("Venture1_1", chapter: 1, level: 1),
        new("Venture1_2", chapter: 1, level: 2),
        new("Venture1_3", chapter: 1, level: 3),
        new("Venture2_1", chapter: 2, level: 1, isClosed: true),
    ];

    public static Venture GetVenture(int index) => list[index];

    public static bool IsVenture(string ventureName) => list.Any(venture => venture.name == ventureName);

    /// <summary>The index of the place after the named one, or -1 when there is none.</summary>
    public static int GetNextVentureIndex(string ventureName)
    {
        for (int next = 1; next < list.Count; next++)
        {
            if (list[next - 1].name == ventureName)
                return next;
        }

        return -1;
    }
}
