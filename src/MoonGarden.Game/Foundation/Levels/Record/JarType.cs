namespace MoonGarden.Game;

/// <summary>What a jar looks like.</summary>
public enum JarType
{
    Normal = 0,
    Plant = 1,
    Zombie = 2,
}
