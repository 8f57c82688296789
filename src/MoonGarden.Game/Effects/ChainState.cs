/*
 * Names a chain's stages; Idle is zero, hence the default.
 */
namespace MoonGarden.Game;

public enum ChainState
{
    Idle = 0,
    Attacking = 1,
    Retracting = 2,
    Ended = 3,
}
