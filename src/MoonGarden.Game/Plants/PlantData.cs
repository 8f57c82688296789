namespace MoonGarden.Game;

/// <summary>A plant's battle settings, built by each kind when it is set up.</summary>
/// <param name="cooldown">Seconds between attacks.</param>
/// <param name="cooldownInit">Seconds before the first attack.</param>
/// <param name="skillCooldown">Seconds between two uses of the skill; above 0 only for plants with one.</param>
public readonly record struct PlantData(
    int health,
    float cooldown,
    float cooldownInit,
    int attackCount,
    AttackCondition attackCondition,
    Vector2 attackOffset,
    float skillCooldown);
