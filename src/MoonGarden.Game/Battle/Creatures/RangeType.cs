namespace MoonGarden.Game;

/// <summary>Which rows a range sees besides its own.</summary>
public enum RangeType
{
    ThisRow = 0,
    AddRow = 1,
    AddTwoRow = 2,
    NoLimit = 3,
}
