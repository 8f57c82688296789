namespace MoonGarden.Game;

/// <summary>Whether a level's upgrade list names the only stages allowed or the stages forbidden.</summary>
public enum UpgradeOptionalType
{
    Normal = 0,
    Available = 1,
    Disabled = 2,
}
