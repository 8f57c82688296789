namespace MoonGarden.Game;

/// <summary>The waves up to one flag of the progress meter.</summary>
public readonly record struct Round(List<Wave> wave);
