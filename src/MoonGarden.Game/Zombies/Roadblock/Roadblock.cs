namespace MoonGarden.Game;

/// <summary>A zombie under a road cone, which takes the first blows.</summary>
public sealed class Roadblock : ZombieBase
{
}
