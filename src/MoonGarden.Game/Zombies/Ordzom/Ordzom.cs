namespace MoonGarden.Game;

/// <summary>The common zombie.</summary>
public sealed class Ordzom : ZombieBase
{
}
