namespace MoonGarden.Game;

/// <summary>The stage title in the corner of the battle.</summary>
public sealed class StageName : Component
{
}
