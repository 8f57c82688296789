namespace MoonGarden.Game;

/// <summary>Where a creature's figure is shown: on its card, while being planted, or in the almanac.</summary>
public enum FigureType
{
    Card,
    Planting,
    Illustrated,
}
