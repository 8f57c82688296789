/*
 * Names the kinds of harm; a DamageData lists several at once.
 */
namespace MoonGarden.Game;

public enum HarmType
{
    Explode = 0,
    Magic = 1,
    Frost = 2,
    Poison = 3,
    Electric = 4,
}
