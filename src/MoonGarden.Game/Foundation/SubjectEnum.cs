namespace MoonGarden.Game;

/// <summary>The kinds of thing that move or stand on the lawn.</summary>
public enum SubjectEnum
{
    Plant = 0,
    Zombie = 1,
    Bullet = 2,
}
