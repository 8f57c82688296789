namespace MoonGarden.Game.Levels;

/// <summary>Every level class, found by the stage key in its record.</summary>
internal static class Stages
{
    private static readonly Func<GameLevel>[] All =
    [
    ];

    private static readonly Dictionary<string, Func<GameLevel>> ByKey = All.ToDictionary(build => build().name);

    public static GameLevel Build(string stageKey) => ByKey.TryGetValue(stageKey, out var build) ? build() : new GameLevel();
}
