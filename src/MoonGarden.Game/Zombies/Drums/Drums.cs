namespace MoonGarden.Game;

/// <summary>A zombie under an iron bucket, which rings when it is struck.</summary>
public class Drums : Roadblock
{
    public override bool Hit(DamageData damageData)
    {
        if (!ArmourFallen && damageData.deathType == DeathType.Normal)
            Tool.PlaySound($"Shieldhit{Rng.Range(1, 3)}");
        return base.Hit(damageData);
    }
}
