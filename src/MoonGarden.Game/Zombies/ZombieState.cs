/*
 * Lists the states of a zombie, with Idle as default.
 */
namespace MoonGarden.Game;

public enum ZombieState
{
    Idle = 0,
    Walk = 1,
    Attack = 2,
    Death = 3,
    Skill = 4,
}
