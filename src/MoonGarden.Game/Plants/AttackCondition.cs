namespace MoonGarden.Game;

/// <summary>When a plant's attack cooldown may reload.</summary>
public enum AttackCondition
{
    Rest = 0,
    Target = 1,
    Automatic = 2,
    Audience = 3,
}
