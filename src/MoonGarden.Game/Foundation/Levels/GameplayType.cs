namespace MoonGarden.Game;

/// <summary>Where the current level comes from and which battle rules apply.</summary>
public enum GameplayType
{
    Normal = 0,
    Custom = 1,
    Free = 2,
    Pile = 3,
    Zombie = 4,
    Jar = 5,
}
