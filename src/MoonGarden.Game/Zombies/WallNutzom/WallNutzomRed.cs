namespace MoonGarden.Game;

/// <summary>The rampant wall-nut zombie does not eat: the moment it stands at a plant it blows itself up.</summary>
public class WallNutzomRed : WallNutzom
{
    protected override void FrameStep()
    {
        base.FrameStep();
        if (_zombieState == ZombieState.Attack && !IsDead && GetRangeAttackBiologyList() is { Count: > 0 } plants)
            Explode(plants);
    }

    /// <summary>Strikes everything in reach once with the kind's damage, and is gone; the death is counted once.</summary>
    public void Explode(List<BiologyBody> plantList)
    {
        if (_isCorpse)
            return;
        foreach (BiologyBody body in plantList.ToList())
            body.Hit(new DamageData { damage = _zombieData!.damage });
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("BombCherry2", Node.Position + new Vector2(0, 1), 0);
        Tool.PlaySound("BombSmall");
        _deathType = DeathType.Instant;
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.AddDeath(this);
        DeathRealize();
    }
}
