namespace MoonGarden.Game;

/// <summary>A plant that a random <see cref="PrePlanting"/> may become; the probability is a relative weight.</summary>
public readonly record struct PreRandomPlanting(string plantName, List<int> ability, float probability);
