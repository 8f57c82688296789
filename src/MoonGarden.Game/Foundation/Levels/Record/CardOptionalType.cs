namespace MoonGarden.Game;

/// <summary>Whether a level's plant list names the only cards allowed or the cards forbidden.</summary>
public enum CardOptionalType
{
    Normal = 0,
    Available = 1,
    Disabled = 2,
}
