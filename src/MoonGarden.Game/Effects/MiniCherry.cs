namespace MoonGarden.Game;

/// <summary>A small cherry bomb of the first cherry path: it swells and blows up over the zombies of its blast.</summary>
public sealed class MiniCherry(RangeBiology attackRange) : Component
{
    /// <summary>Damage to each hit box in the blast.</summary>
    public int Damage { get; init; } = 600;

    /// <summary>The big blast: it throws zombies about, and booms louder.</summary>
    public bool IsLarge { get; init; }

    public void Init(int gridY) => attackRange.Init(gridY);

    public void AttackRealize()
    {
        var blast = new DamageData(Damage, [HarmType.Explode], DeathType.Ashes, impact: IsLarge ? 10 : 1);
        foreach (BiologyBody body in attackRange.GetBiologyList())
        {
            if (body.Exists())
                body.Hit(blast);
        }

        if (EffectManager.Instance.Exists())
            EffectManager.Instance.Create(IsLarge ? "BombCherry" : "BombCherry2", Node.Position + new Vector2(0, 0.5f), 0);
        Tool.PlaySound(IsLarge ? "BombBig" : "BombSmall");
        Node.Destroy();
    }
}
