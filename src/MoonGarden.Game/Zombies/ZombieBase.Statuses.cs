/*
 * Keeps a zombie's statuses as amounts and times: the public methods put a status on or add to it,
 * and the private step methods, run by FrameStep each frame, count it down and end it. Freezing
 * and poison share _biologyAbnormal and so shut each other out, with SwitchAbnormal clearing the
 * one that leaves. Paralysis, knock-back, spores and glow have fields of their own and can run
 * beside them. When a freeze, an ice block or a paralysis starts or ends, the walking and
 * animation speeds are set again after its fields have changed.
 */
namespace MoonGarden.Game;

// Frozen, trapped in ice, poisoned, paralysed, knocked back, spored and glowing.
public abstract partial class ZombieBase
{
    private const int MaxStatusValue = 100;
    private const float IcetrapSeconds = 5;
    private const float NightmareIcetrapSeconds = 3.5f;
    private const float PoisonPeriod = 2;
    private const int MaxPoisonTick = 500;
    private const float NightmareShare = 0.7f;
    private const float SporeFuse = 5;
    private const int SporeBurstLevel = 10;
    private const int SporeDamageEach = 20;
    private const int MaxFluorescence = 20;

    // Knock-back pushes towards this x, where the zombies come from.
    private const float KnockbackGoal = 10;

    protected BiologyAbnormal _biologyAbnormal = BiologyAbnormal.None;
    protected float _freezeTime;
    protected Node? _icetrapObject;
    protected float _icetrapTime;
    protected float _poisonTime;
    /// <summary>
    /// Time to the next poison tick. It starts full, so the first tick comes two seconds into the
    /// poison, and between poisonings it stands still instead of being refilled.
    /// </summary>
    protected float _poisonDamageTime = PoisonPeriod;
    protected float _knockbackSpeed = 3;
    protected float _knockbackTime;
    protected float _palsyTime;
    protected int _sporeLevel;
    protected Node? _sporeEffect;
    protected ISporeLevel? _sporeBomb;
    protected float _sporeBombCountdown;
    protected int _fluorescenceValue;
    protected Node? _fluorescenceObject;
    protected Particles? _fluorescenceParticle;

    /// <summary>Changes the one status that the zombie shows, ending what the old one left behind.</summary>
    public void SwitchAbnormal(BiologyAbnormal abnormal)
    {
        // Renewing the same status stops here, so Freeze and Poison can add to what is already
        // there without the clean-up below wiping it.
        if (abnormal == _biologyAbnormal)
            return;
        if (_biologyAbnormal == BiologyAbnormal.Poison)
            (_poisonTime, _toxinValue) = (0, 0);
        // Leaving the ice drops the frost, the freeze time and any ice block together, so none of
        // them runs on under the next status.
        if (_biologyAbnormal == BiologyAbnormal.Icetrap)
        {
            (_frostValue, _freezeTime) = (0, 0);
            EndIcetrap(withShards: false);
        }

        _shapeBase.defaultColor();
        _biologyAbnormal = abnormal;
        if (abnormal == BiologyAbnormal.Poison)
        {
            _shapeBase.PoisonEffect();
        }
        else if (abnormal == BiologyAbnormal.Icetrap)
        {
            Tool.PlaySound("Frozen");
            _shapeBase.FreezeEffect();
        }

        SetMoveSpeed();
        SetAnimatorSpeed();
    }

    /// <summary>
    /// A freeze ends poison, adds its frost up to 100 and keeps the longer of the two times, not
    /// their sum: with 3 seconds left, a freeze of 2 changes only the frost.
    /// </summary>
    public override void Freeze(float time, int frost = 0)
    {
        if (_zombieData!.immuneFrozen)
            return;
        SwitchAbnormal(BiologyAbnormal.Icetrap);
        _frostValue = Math.Clamp(_frostValue + frost, 0, MaxStatusValue);
        _freezeTime = MathF.Max(_freezeTime, time);
        IcetrapCheck();
    }

    /// <summary>
    /// Adds frost only to a living zombie that is already frozen, and does not lengthen the freeze.
    /// At 80 frost, 30 more is held at 100, enough for the ice block.
    /// </summary>
    public override void FreezeValue(int frost)
    {
        if (!IsAlive || _freezeTime <= 0)
            return;
        _frostValue = Math.Clamp(_frostValue + frost, 0, MaxStatusValue);
        IcetrapCheck();
    }

    private void IcetrapCheck()
    {
        // Full frost raises one block; while that block's time runs, more frost does not restart
        // it.
        if (_frostValue >= MaxStatusValue && IsAlive && _icetrapTime <= 0)
        {
            _icetrapTime = _gameDifficulty == 1 ? NightmareIcetrapSeconds : IcetrapSeconds;
            if (!_icetrapObject.Exists())
                _icetrapObject = CreateEffect("IceTrap", Node.Position, SortingOrder + 1, Node);
        }

        SetMoveSpeed();
        SetAnimatorSpeed();
    }

    /// <summary>The ice block melts. With shards it breaks as it does when its time runs out.</summary>
    private void EndIcetrap(bool withShards)
    {
        _icetrapTime = 0;
        if (_icetrapObject.Exists())
        {
            _icetrapObject.Destroy();
            if (withShards)
                CreateEffect("IcetrapParticles", Node.Position, SortingOrder + 1);
        }

        _icetrapObject = null;
    }

    // The countdowns below run only while their status does: a spent countdown must not keep ending it.
    private void FreezeStep()
    {
        if (_freezeTime <= 0)
            return;
        _freezeTime -= Time.Delta;
        if (_freezeTime <= 0)
        {
            _freezeTime = 0;
            // This also removes an ice block whose own time is not over: a freeze of 3 seconds
            // that traps the zombie at once ends the 5-second block after 3, without shards.
            SwitchAbnormal(BiologyAbnormal.None);
            SetMoveSpeed();
            SetAnimatorSpeed();
        }
    }

    private void IcetrapStep()
    {
        if (_icetrapTime <= 0)
            return;
        _icetrapTime -= Time.Delta;
        if (_icetrapTime > 0)
            return;
        // Back to zero, or the next IcetrapCheck would find full frost and trap the zombie again
        // at once. The freeze itself may go on.
        _frostValue = 0;
        EndIcetrap(withShards: true);
        SetMoveSpeed();
        SetAnimatorSpeed();
    }

    public override void IceBlast() => Run(IceBlasting());

    private IEnumerable<Wait> IceBlasting()
    {
        if (!(IsAlive && (_frostValue > 0 || _freezeTime > 0)))
            yield break;
        CreateEffect("MagicCircle", BodyCentre, 0);
        yield return Tool.waitForSecondsGet(1);
        // A second has passed in which the zombie may have died or thawed, so the condition is
        // tested again.
        if (!(IsAlive && (_frostValue > 0 || _freezeTime > 0)))
            yield break;
        Tool.PlaySound("IceBlast");
        CreateEffect("IceBlast", BodyCentre, 0);
        // The frost is read after the wait, so what was gained in that second counts: 60 frost
        // makes 120 damage, the full 100 makes 200. The blast uses up the frost but leaves the
        // freeze time alone.
        Hit(new DamageData(2 * _frostValue, [HarmType.Magic]));
        _frostValue = 0;
    }

    /// <summary>
    /// Poison ends a freeze along with its frost and ice block. The longer time wins, while the
    /// toxin adds up to 100.
    /// </summary>
    public override void Poison(float time, int toxin)
    {
        if (_zombieData!.immunePoison)
            return;
        SwitchAbnormal(BiologyAbnormal.Poison);
        _poisonTime = MathF.Max(_poisonTime, time);
        _toxinValue = Math.Clamp(_toxinValue + toxin, 0, MaxStatusValue);
    }

    private void PoisonStep()
    {
        if (_poisonTime <= 0)
            return;
        _poisonTime -= Time.Delta;
        if (_poisonTime <= 0)
        {
            _poisonTime = 0;
            SwitchAbnormal(BiologyAbnormal.None);
        }

        _poisonDamageTime -= Time.Delta;
        if (_poisonDamageTime > 0)
            return;
        _poisonDamageTime = PoisonPeriod;
        float share = _gameDifficulty == 1 ? NightmareShare : 1;
        // Each point of toxin takes a thousandth of the body health and armour that are left,
        // rounded up and capped at 500. Toxin 50 on 1000 health and 270 armour gives 63.5, so 64;
        // at difficulty 1 it gives 44.45, so 45.
        int tick = Math.Min((int)MathF.Ceiling(_toxinValue / 1000f * (_health + _healthOne) * share), MaxPoisonTick);
        Hit(new DamageData(tick, [HarmType.Poison]));
    }

    public override void Palsy(float time)
    {
        if (_zombieData!.immuneParalysis)
            return;
        if (_gameDifficulty == 1)
            time *= NightmareShare;
        // Compared after the cut for difficulty. A paralysis no longer than the one still running
        // is dropped whole, without new sparks, and so is a time of zero.
        if (_palsyTime >= time)
            return;
        _palsyTime = time;
        SetMoveSpeed();
        SetAnimatorSpeed();
        // One spark a second, the time rounded up: 4 seconds become 2.8 at difficulty 1, which
        // gives 3 sparks.
        Run(PalsySparks((int)MathF.Ceiling(time)));
    }

    private IEnumerable<Wait> PalsySparks(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!IsAlive)
                yield break;
            CreateEffect("Palsy", BodyCentre, SortingOrder + 1);
            Tool.PlaySound("Palsy");
            yield return Tool.waitForSecondsGet(1);
        }
    }

    private void PalsyStep()
    {
        if (_palsyTime <= 0)
            return;
        _palsyTime -= Time.Delta;
        if (_palsyTime > 0)
            return;
        _palsyTime = 0;
        SetMoveSpeed();
        SetAnimatorSpeed();
    }

    public override void Repelled(float time) => _knockbackTime = MathF.Max(_knockbackTime, time);

    private void KnockbackStep()
    {
        // A kind with a fixed position returns before the time is spent or the node moved.
        if (_knockbackTime <= 0 || _zombieData!.fixedPosition)
            return;
        _knockbackTime = MathF.Max(_knockbackTime - Time.Delta, 0);
        Vector2 position = Node.Position;
        float step = _knockbackSpeed * Time.Delta;
        // Moves towards the goal from either side and stops on it: at speed 3, half a second takes
        // a zombie from x 4 to 5.5, and one at 10.5 back to 10.
        position.X = position.X < KnockbackGoal ? MathF.Min(position.X + step, KnockbackGoal) : MathF.Max(position.X - step, KnockbackGoal);
        Node.Position = position;
    }

    /// <summary>
    /// Each new dose restarts the five-second fuse for the whole load, and a load of 10 or more
    /// bursts at once without waiting for SporeStep.
    /// </summary>
    public override void Spore(int count)
    {
        if (!IsAlive)
            return;
        _sporeLevel += count;
        _sporeBombCountdown = SporeFuse;
        if (!_sporeEffect.Exists())
        {
            _sporeEffect = CreateEffect("SporeBomb", BodyCentre, SortingOrder + 1, Node);
            _sporeBomb = _sporeEffect?.Get<ISporeLevel>();
        }

        _sporeBomb?.SetLevel(_sporeLevel);
        if (_sporeLevel >= SporeBurstLevel)
            SporeBomb();
    }

    private void SporeStep()
    {
        if (_sporeLevel <= 0)
            return;
        _sporeBombCountdown -= Time.Delta;
        if (_sporeBombCountdown <= 0)
            SporeBomb();
    }

    /// <summary>The carried spores burst over the zombies of the row around them, this one included.</summary>
    public void SporeBomb()
    {
        if (_sporeLevel < 1)
            return;
        int level = _sporeLevel;
        // The level and the effect fields are cleared before the burst, so a call that comes back
        // here meanwhile finds nothing to burst again. The locals keep what the rest of the method
        // needs.
        _sporeLevel = 0;
        Node? spores = _sporeEffect;
        (_sporeEffect, _sporeBomb) = (null, null);
        Vector2 at = spores.Exists() ? spores.Position : BodyCentre;
        // Twenty damage for each spore. The level is not capped at 10: a load of 8 that gets 4
        // more bursts at 12, for 240.
        if (CreateEffect("ImmediateDamage", at, 0) is { } burst && burst.Get<ImmediateDamage>() is { } splash)
            splash.Init(CampType.Plant, new DamageData(SporeDamageEach * level), _gridY, 1, 0, false, [], 0, 0);
        CreateEffect("Bubbles5", at, SortingOrder + 1);
        Tool.PlaySound("BubbleBurst");
        if (spores.Exists())
            spores.Destroy();
    }

    /// <summary>Hands the spores over to a spore star, which carries them on.</summary>
    public (int Level, Node? Spores, ISporeLevel? Bomb) SporeAbsorb()
    {
        if (_sporeLevel <= 0)
            return (0, null, null);
        (int level, Node? spores, ISporeLevel? bomb) = (_sporeLevel, _sporeEffect, _sporeBomb);
        // The caller owns the effect from here on. The zombie forgets its load, which stops the
        // fuse, and later spores start a new one.
        _sporeLevel = 0;
        if (spores.Exists() && EffectManager.Instance.Exists())
            spores.SetParent(EffectManager.Instance.Node);
        (_sporeEffect, _sporeBomb) = (null, null);
        return (level, spores, bomb);
    }

    public override void Fluorescence(int value)
    {
        // A negative value lowers the glow, as SettleFluorescence does. Only the top is capped
        // here, so the caller must not take more than there is.
        _fluorescenceValue = Math.Min(_fluorescenceValue + value, MaxFluorescence);
        if (!_fluorescenceObject.Exists())
        {
            Rect box = _biologyBody.Collider.Bounds;
            Vector2 at = new(box.Center.X - 0.3f, box.Center.Y + box.Size.Y / 2 - 0.3f);
            _fluorescenceObject = CreateEffect("Fluorescence", at, SortingOrder + 1, Node);
            _fluorescenceParticle = _fluorescenceObject?.GetAll<Particles>().FirstOrDefault();
        }

        if (_fluorescenceParticle is not null)
            _fluorescenceParticle.MaxCount = _fluorescenceValue;
    }

    /// <summary>Turns glow into small firefly suns.</summary>
    public void SettleFluorescence(int number)
    {
        // All or nothing: a glow of 12 asked for 5 gives five suns and keeps 7, while a glow of 3
        // gives none.
        if (number <= 0 || _fluorescenceValue < number)
            return;
        Fluorescence(-number);
        Vector2 at = _fluorescenceObject.Exists() ? _fluorescenceObject.Position : BodyCentre;
        for (int i = 0; i < number; i++)
            SunManager.Instance.PlantProduceSun(at, SunColorType.Firefly, SunSizeType.Small, SunAppearancesType.Jump);
    }

    /// <summary>The middle of the main hit box, where statuses show.</summary>
    private Vector2 BodyCentre => _biologyBody.Collider.Bounds.Center;

    /// <summary>
    /// Gives null when there is no effect manager, so the statuses work without their visuals and
    /// callers must check the result.
    /// </summary>
    private static Node? CreateEffect(string name, Vector2 at, int order, Node? parent = null) =>
        EffectManager.Instance.Exists() ? EffectManager.Instance.Create(name, at, order, parent) : null;
}
