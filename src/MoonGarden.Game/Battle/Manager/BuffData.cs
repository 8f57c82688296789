namespace MoonGarden.Game;

/// <summary>One grant of a plant buff, by the plant that gives it.</summary>
public sealed record BuffData(string buffName, int buffSource);
