namespace MoonGarden.Game;

/// <summary>The health and status numbers over one creature.</summary>
public sealed class NumericBar : Component
{
    public void Init(BiologyBase biology) { }
}
