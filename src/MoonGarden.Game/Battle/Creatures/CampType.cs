namespace MoonGarden.Game;

/// <summary>The side that a range or a shot fights for.</summary>
public enum CampType
{
    Plant = 0,
    Zombie = 1,
}
