namespace MoonGarden.Game;

/// <summary>A tile of the challenge list: the series that it starts and its title.</summary>
public readonly record struct ChallengeData(string stage, string name);
