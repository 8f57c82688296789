namespace MoonGarden.Game;

/// <summary>One timed skill of a boss: its cooldown range, in seconds of game time, and the time until it is ready.</summary>
public sealed class BossSkill(float cooldownMin, float cooldownMax, float firstWait)
{
    public float CooldownMin = cooldownMin;
    public float CooldownMax = cooldownMax;

    /// <summary>Seconds until the skill may start again; at 0 or below it is ready.</summary>
    public float RemainingCooldown = firstWait;

    public bool Ready => RemainingCooldown <= 0;
}
