/*
 * Picks a sun's rig and, with SunSizeType, its template and value.
 */
namespace MoonGarden.Game;

public enum SunColorType
{
    Yellow = 0,
    Orange = 1,
    Red = 2,
    Gold = 3,
    Firefly = 4,
}
