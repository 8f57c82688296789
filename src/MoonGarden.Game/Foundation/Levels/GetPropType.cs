namespace MoonGarden.Game;

/// <summary>The item that the reward screen shows.</summary>
public enum GetPropType
{
    Quincelet = 0,
    UnlockTianwaiVisitor = 1,
}
