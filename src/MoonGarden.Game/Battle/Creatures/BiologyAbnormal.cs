namespace MoonGarden.Game;

/// <summary>The one status that a zombie shows at a time.</summary>
public enum BiologyAbnormal
{
    None = 0,
    Icetrap = 1,
    Poison = 2,
}
