namespace MoonGarden.Game;

/// <summary>The side that a prop card acts on.</summary>
public enum PropType
{
    Plant = 0,
    Zombie = 1,
}
