namespace MoonGarden.Game;

/// <summary>The ground of a lawn cell.</summary>
public enum LawnType
{
    Grass = 0,
    Water = 1,
    Brick = 2,
}
