namespace MoonGarden.Engine;

/// <summary>A tint and a brightness that many sprites can share, on top of their own.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the colours; above 1 it brightens beyond white.</summary>
    public float Exposure { get; set; } = 1;

    public Material Copy() => new() { Tint = Tint, Exposure = Exposure };
}
