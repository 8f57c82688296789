namespace MoonGarden.Game;

/// <summary>A tile in a mode's list of levels.</summary>
public sealed record Level(string name, string title)
{
    public bool isMultiDifficulty { get; init; }

    /// <summary>The stage to clear before the tile is shown, if any.</summary>
    public string showCondition { get; init; } = "";

    /// <summary>The stage to clear before the level can be played, if any.</summary>
    public string unlockCondition { get; init; } = "";

    /// <summary>What a locked tile says when it is tapped.</summary>
    public string conditionTip { get; init; } = "";

    public bool isBossLevel { get; init; }

    /// <summary>One key for each difficulty tier, easiest first.</summary>
    public IReadOnlyList<string> StageKeys => isMultiDifficulty ? [name + "1", name + "2", name + "3"] : [name];
}
