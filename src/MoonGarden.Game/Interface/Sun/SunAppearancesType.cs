namespace MoonGarden.Game;

/// <summary>How a sun that a plant or a zombie gives comes into view.</summary>
public enum SunAppearancesType
{
    Jump = 0,
    Enlarge = 1,
    Gather = 2,
}
