namespace MoonGarden.Engine;

/// <summary>How a drawable's quads are laid: cut to a clip, brightened, and added to what lies behind or drawn over it.</summary>
internal readonly record struct PaintStyle(Rect Clip, float Exposure, bool Additive);
