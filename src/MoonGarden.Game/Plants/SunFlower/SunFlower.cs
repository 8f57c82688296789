namespace MoonGarden.Game;

/// <summary>Makes sun.</summary>
public sealed class SunFlower : PlantBase
{
}
