namespace MoonGarden.Game;

/// <summary>One zombie to spawn and the row that it enters on.</summary>
public readonly record struct ZombieCreate(string name, int road = ZombieCreate.AnyRoad)
{
    /// <summary>The row is picked when the zombie spawns.</summary>
    public const int AnyRoad = -1;
}
