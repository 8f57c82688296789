namespace MoonGarden.Game;

/// <summary>The house line behind the mowers: a zombie that crosses it ends the battle.</summary>
public sealed class Defense : Component
{
}
