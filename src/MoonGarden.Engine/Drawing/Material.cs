namespace MoonGarden.Engine;

/// <summary>A tint and a brightness that many sprites can share, on top of their own.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far the tint moves a sprite's colours, from 0 (not at all) to 1 (multiplied by it in full).</summary>
    public float TintShare { get; init; } = 1;

    /// <summary>Multiplies the colours; above 1 it brightens beyond white.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>What the sprite's colours are multiplied by.</summary>
    public Color ShownTint => TintShare >= 1 ? Tint : Color.Lerp(Color.White, Tint, TintShare);

    public Material Copy() => new() { Tint = Tint, TintShare = TintShare, Exposure = Exposure };
}
