namespace MoonGarden.Game;

/// <summary>A lawn: its scenery, its music, its time of day and the lines of its grid.</summary>
public sealed record Map(string title, string name, string background, string music)
{
    public static readonly Map None = new("", "", "", "");

    public bool isNight { get; init; }
    public bool isDusk { get; init; }

    /// <summary>A variant for special levels, which the sandbox does not offer.</summary>
    public bool isBranchMap { get; init; }

    /// <summary>World x of the column borders, left to right.</summary>
    public IReadOnlyList<float> lawnListX { get; init; } = [];

    /// <summary>World y of the row lines, bottom to top.</summary>
    public IReadOnlyList<float> lawnListY { get; init; } = [];

    public int Columns => lawnListX.Count - 1;
    public int Rows => lawnListY.Count - 1;
}
