namespace MoonGarden.Game;

/// <summary>The prize of a won battle. Clicking it records the win, pays the award and leaves the scene.</summary>
public sealed class Trophy : Component
{
}
