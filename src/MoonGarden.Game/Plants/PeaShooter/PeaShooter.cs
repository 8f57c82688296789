namespace MoonGarden.Game;

/// <summary>Shoots peas along its row at the first zombie it sees.</summary>
public sealed class PeaShooter : PlantBase
{
}
