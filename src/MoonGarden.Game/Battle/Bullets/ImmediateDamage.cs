namespace MoonGarden.Game;

/// <summary>One splash at its own place, dealt the moment it is set up; then it is gone.</summary>
/// <remarks>Each hit box is a target of its own: a zombie behind a shield is struck on both, and uses up two steps of fall-off.</remarks>
public sealed class ImmediateDamage : Component
{
    /// <param name="campType">The attacker's side; it strikes the other side's hit boxes.</param>
    /// <param name="gridY">The blow's row, -1 for every row.</param>
    /// <param name="radius">World units around its place.</param>
    /// <param name="attenuation">The damage falls by this after each target, never below <paramref name="minDamage"/>.</param>
    /// <param name="gridAdd">How many rows away from <paramref name="gridY"/> a target may stand.</param>
    public void Init(
        CampType campType,
        DamageData damageData,
        int gridY,
        float radius,
        int attenuation = 0,
        bool isAir = false,
        List<int>? excludedTargetIDs = null,
        int gridAdd = 0,
        int minDamage = 0)
    {
        TriggerLayer enemy = campType == CampType.Plant ? Layers.ZombieBody : Layers.PlantBody;
        int damage = damageData.damage;
        foreach (Area area in Node.Scene.OverlapCircle(Node.Position, radius, enemy))
        {
            if (area.Layer != enemy || BiologyBody.Of(area) is not { } body)
                continue;
            if (excludedTargetIDs?.Contains(body.InstanceID) == true
                || (gridY != -1 && body.GridY != -1 && Math.Abs(body.GridY - gridY) > gridAdd)
                || (body.IsAir && !isAir))
            {
                continue;
            }

            if (damage > 0 && body.Hit(damageData with { damage = damage }) && damageData.spore > 0)
                body.Spore(damageData.spore);
            if (damageData.fluorescence > 0)
                body.Fluorescence(damageData.fluorescence);

            if (attenuation > 0)
            {
                damage = Math.Max(minDamage, damage - attenuation);
                if (damage <= 0)
                    break;
            }
        }

        Node.Destroy();
    }
}
