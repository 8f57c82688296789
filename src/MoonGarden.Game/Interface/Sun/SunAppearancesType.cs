namespace MoonGarden.Game;

/// <summary>How a sun comes onto the lawn.</summary>
public enum SunAppearancesType
{
    Jump = 0,
    Enlarge = 1,
    Gather = 2,
}
