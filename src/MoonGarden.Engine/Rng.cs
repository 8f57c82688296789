namespace MoonGarden.Engine;

/// <summary>The game's one stream of chance. Drawing, particles and audio never draw on it.</summary>
public static class Rng
{
    private static Random s_source = new(0);

    public static void Seed(int seed) => s_source = new Random(seed);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => s_source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
