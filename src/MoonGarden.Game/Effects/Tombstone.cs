namespace MoonGarden.Game;

/// <summary>Marks a tombstone in a scene; it has no behaviour of its own.</summary>
public sealed class Tombstone : Component;
