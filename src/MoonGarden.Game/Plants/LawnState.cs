/*
 * Numbers the states of a lawn cell; Normal, being zero, is the default.
 */
namespace MoonGarden.Game;

public enum LawnState
{
    Normal = 0,
    Destruction = 1,
    Tombstone = 2,
    Disabled = 3,
    Radish = 4,
    Jar = 5,
}
