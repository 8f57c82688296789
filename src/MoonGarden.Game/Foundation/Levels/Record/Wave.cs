namespace MoonGarden.Game;

/// <summary>The zombies that a wave is sure to bring; the power budget adds the rest.</summary>
public readonly record struct Wave(List<Zombie> zombie);
