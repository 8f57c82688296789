namespace MoonGarden.Game;

/// <summary>What a jar holds.</summary>
public enum JarThing
{
    Plant = 0,
    Zombie = 1,
    Sun = 2,
}
