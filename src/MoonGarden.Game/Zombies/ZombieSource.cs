namespace MoonGarden.Game;

/// <summary>A zombie of the running wave that has yet to appear.</summary>
public record struct ZombieSource(string zombieName, int round, int wave, float cooldown, int road);
