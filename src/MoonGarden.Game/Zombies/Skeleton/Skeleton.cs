namespace MoonGarden.Game;

/// <summary>The skeletons: the rampant ones rise once from their first ordinary death, spending the flower they wear;
/// the knights fight with a sword, strike everything in reach, and now and then send a sword wave down the row.</summary>
public class Skeleton : ZombieBase
{
    private static readonly List<string> SwordSounds = ["Sword1"];

    // Where the flowers scatter when the skeleton rises, and where a sword wave starts, from the feet.
    private static readonly Vector2 FlowersAt = new(-0.267f, 0.832f), WaveAt = new(-0.2f, 0.1f);

    /// <summary>It rises once from its first ordinary death.</summary>
    public bool Revives { get; init; }

    /// <summary>It fights with a sword and shield.</summary>
    public bool Knight { get; init; }

    /// <summary>The chance, at each sword stroke, of a sword wave.</summary>
    public float WaveChance { get; init; }

    private bool _fallHand;

    protected override void InitCallback()
    {
        if (Revives)
            _reviveCount = 1;
        if (Knight)
            _attackAudio = [.. SwordSounds];
    }

    public override bool Hit(DamageData damageData)
    {
        if (Knight && damageData.deathType == DeathType.Normal)
            Tool.PlaySound($"Shieldhit{Rng.Range(1, 3)}");
        return base.Hit(damageData);
    }

    protected override void HealthChangeCallback()
    {
        if ((_health <= 0 && _deathType != DeathType.Normal) || _fallHand || _health > HalfMark)
            return;
        _fallHand = true;
        Hide("hand");
        if (Knight)
        {
            Hide("armour");
            Show("armour-2");
            Hide("pauldron");
            Show("pauldron-2");
        }

        if (Kind.Arm is { } hand)
            Drop(hand);
        Tool.PlaySound("LimbsPop");
    }

    private double HalfMark => _zombieData!.healthThreshold + (_zombieData.health - _zombieData.healthThreshold) / 2.0;

    /// <summary>The end of the death clip: a skeleton that truly died with a revival left rises; any other goes.</summary>
    /// <remarks>Only a death rises again: a zombie removed without dying (replaced, carried off, cleared) is simply gone.</remarks>
    public override void DeathRealize()
    {
        if (_reviveCount <= 0 || _deathType != DeathType.Normal || !IsDead)
        {
            base.DeathRealize();
            return;
        }

        _animator?.SetTrigger("Resurrection");
        Hide("flower");
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("FlowersOtherSide", Node.Position + FlowersAt, 0);
        Tool.PlaySound("Strengthen");
    }

    /// <summary>A sword stroke strikes every plant in reach with the full damage.</summary>
    public override void AttackRealize()
    {
        if (!Knight)
        {
            base.AttackRealize();
            return;
        }

        if (_isCorpse)
            return;
        foreach (BiologyBody target in GetRangeAttackBiologyList().ToList())
        {
            target.Hit(new DamageData { damage = _zombieData!.damage });
            Tool.PlaySound(_attackAudio[Rng.Range(0, _attackAudio.Count)]);
        }

        AttackRealizeCallback();
    }

    protected override void AttackRealizeCallback()
    {
        if (Knight && Rng.Value < WaveChance)
            _animator?.SetTrigger("Skill");
    }

    /// <summary>The skill clip's stroke: a sword wave flies down the row.</summary>
    public void SkillTrigger()
    {
        if (!EffectManager.Instance.Exists())
            return;
        Node wave = EffectManager.Instance.CreateRoutine("SwordQi", Node.Position + WaveAt, 0);
        if (wave.Get<SwordQi>() is { } sword)
            sword.SetGridY(_gridY);
        Tool.PlaySound("Sword1");
    }
}
