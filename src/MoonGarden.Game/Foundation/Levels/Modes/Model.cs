namespace MoonGarden.Game;

/// <summary>A game mode and its levels, in the order shown.</summary>
public sealed record Model(string name, string title, ModelType modelType, IReadOnlyList<Level> level)
{
    public IEnumerable<string> StageKeys => level.SelectMany(tile => tile.StageKeys);

    /// <summary>The rules that this mode's levels are played by.</summary>
    public GameplayType GameplayType => modelType switch
    {
        ModelType.Zombie => GameplayType.Zombie,
        ModelType.Jar => GameplayType.Jar,
        _ => GameplayType.Normal,
    };
}
