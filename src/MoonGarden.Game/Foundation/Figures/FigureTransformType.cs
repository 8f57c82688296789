namespace MoonGarden.Game;

/// <summary>Which part of a figure's placement an offset moves.</summary>
public enum FigureTransformType
{
    Position,
    Scale,
}
