namespace MoonGarden.Game;

internal static class BossGraph
{
    /// <summary>A boss's clips follow its state one for one: the animator int "State" picks the state of the same name.</summary>
    public static AnimationGraph FollowingState(this AnimationGraph graph) => graph
        .When("State", (int)ZombieState.Death, "Death")
        .When("State", (int)ZombieState.Skill, "Skill")
        .When("State", (int)ZombieState.Attack, "Attack")
        .When("State", (int)ZombieState.Walk, "Walk")
        .When("State", (int)ZombieState.Idle, "Idle");
}
