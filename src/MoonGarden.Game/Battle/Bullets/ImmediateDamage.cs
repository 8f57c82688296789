namespace MoonGarden.Game;

/// <summary>One splash at its own place, dealt the moment it is set up; then it is gone.</summary>
public sealed class ImmediateDamage : Component
{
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
    }
}
