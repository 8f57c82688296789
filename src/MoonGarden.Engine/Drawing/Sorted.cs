namespace MoonGarden.Engine;

/// <summary>Anything with a place in the drawing order.</summary>
public abstract class Sorted : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Default;

    public int Order { get; set; }
}
