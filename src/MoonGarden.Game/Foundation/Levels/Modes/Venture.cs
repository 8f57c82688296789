namespace MoonGarden.Game;

/// <summary>A place in the adventure, as the home screen's sign shows it.</summary>
public readonly record struct Venture(string name, int chapter, int level, bool isClosed = false);
