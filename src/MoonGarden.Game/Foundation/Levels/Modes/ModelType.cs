namespace MoonGarden.Game;

/// <summary>The family of a game mode, which decides its rules and the screen it is reached from.</summary>
public enum ModelType
{
    Venture = 0,
    Challenge = 1,
    Zombie = 2,
    Jar = 3,
    Survival = 4,
    Other = 5,
}
