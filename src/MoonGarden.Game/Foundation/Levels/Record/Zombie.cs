namespace MoonGarden.Game;

/// <summary>So many zombies of one kind within a wave.</summary>
public readonly record struct Zombie(string name, int count);
