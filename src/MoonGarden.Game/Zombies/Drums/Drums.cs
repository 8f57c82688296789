namespace MoonGarden.Game;

/// <summary>A zombie under an iron pail, which takes many blows.</summary>
public sealed class Drums : ZombieBase
{
}
