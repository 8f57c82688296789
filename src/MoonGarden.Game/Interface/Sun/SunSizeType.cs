/*
 * Sets a sun's drawn scale and, with SunColorType, its value.
 */
namespace MoonGarden.Game;

public enum SunSizeType
{
    Standard = 0,
    Small = 1,
    Mini = 2,
}
