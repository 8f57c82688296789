namespace MoonGarden.Engine;

/// <summary>The root of an interface: what lies below it is drawn in tree order, at the canvas's layer and order.</summary>
public sealed class Canvas(SortingLayer layer, int order = 0) : SortingGroup(layer, order)
{
    public const float UnitsPerWorldUnit = 100;

    public static readonly Vector2 Size = new(1920, 1080);
}
