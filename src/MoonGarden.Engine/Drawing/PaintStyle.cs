namespace MoonGarden.Engine;

/// <summary>What quads must share, beside their atlas page, to be drawn in one call.</summary>
internal readonly record struct PaintStyle(Rect Clip, float Exposure, bool Additive);
