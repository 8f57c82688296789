namespace MoonGarden.Engine;

/// <summary>Where the filled share of an <see cref="Image"/> begins.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise }
