namespace MoonGarden.Game;

/// <summary>How a plant's skill button releases its skill.</summary>
public enum SkillMode
{
    Intelligent = 0,
    Manual = 1,
    Automatic = 2,
}
