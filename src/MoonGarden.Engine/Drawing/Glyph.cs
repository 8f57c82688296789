namespace MoonGarden.Engine;

/// <summary>One character at one size, in canvas units; with a <paramref name="Stroke"/>, the outline behind it.</summary>
internal readonly record struct Glyph(int CodePoint, float Size, float Stroke);
