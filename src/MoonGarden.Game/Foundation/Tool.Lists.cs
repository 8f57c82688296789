using System.Runtime.InteropServices;

namespace MoonGarden.Game;

// Small helpers for lists and arrays. An absent one counts as empty.
public static partial class Tool
{
    public static void ListShuffle<T>(List<T> list) => Shuffle(CollectionsMarshal.AsSpan(list));

    public static void ArrayShuffle<T>(T[] array) => Shuffle(array.AsSpan());

    public static bool ListIntersect<T>(List<T>? first, List<T>? second)
    {
        if (first is null || second is null)
            return false;

        foreach (var item in first)
        {
            if (second.Contains(item))
                return true;
        }
        return false;
    }

    /// <summary>What both lists hold, each once, in the order of the first.</summary>
    public static List<T> ListIntersectResult<T>(List<T>? first, List<T>? second) => [.. (first ?? []).Intersect(second ?? [])];

    public static T[] ArrayDistinct<T>(T[] array) => [.. array.Distinct()];

    public static T[] ArrayMerge<T>(T[]? first, T[]? second) => [.. first ?? [], .. second ?? []];

    /// <summary>Adds in single precision, as the game's other sums do; the base library's sum would use double.</summary>
    public static float ArraySum(float[] array)
    {
        float sum = 0;
        foreach (float value in array)
            sum += value;
        return sum;
    }

    private static void Shuffle<T>(Span<T> items)
    {
        for (int last = items.Length - 1; last > 0; last--)
        {
            int other = Rng.Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
