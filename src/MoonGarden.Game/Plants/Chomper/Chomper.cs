namespace MoonGarden.Game;

/// <summary>The biter: it swallows the first zombie in its short reach whole, then chews for a long while before it can bite again.</summary>
/// <remarks>
/// The bite clip's event decides: a zombie that cannot be killed outright takes a fixed bite and the plant is free at once;
/// one swallowed keeps the attack cycle shut until the chewing is over and the swallow clip's end frees it.
/// </remarks>
public class Chomper : PlantBase
{
    private const int BiteDamage = 40;

    /// <summary>Game seconds of chewing after a swallow, by the level of the first path: iron teeth chew faster.</summary>
    private static readonly float[] ChewSeconds = [33, 26, 26, 20];

    /// <summary>The black hole opens this far in front of the chomper, at about its mouth's height.</summary>
    private static readonly Vector2 HoleAhead = new(1.8f, 1.0f);

    private const float HoleCooldown = 30;

    /// <summary>Energy is stored while chewing, one a 0.5 s up to 20; each spit spends one, at most one a 0.85 s (0.7 s under the buff).</summary>
    private const float RefillSeconds = 0.5f, TopRefillSeconds = 0.3f, SpitSeconds = 0.85f, SpitFastSeconds = 0.7f;

    private Routine? _eatRoutine;
    private Routine? _energyRecoveryRoutine;
    private int _lastEatenZombieCount;
    private float _energyCountMax;
    private float _energyCount;
    private Node? _energyList;

    /// <summary>The row of pips that shows the stored energy; its children in order.</summary>
    public Node? EnergyList { init => _energyList = value; }

    public float EnergyCount => _energyCount;

    /// <summary>Chewing: it has swallowed and cannot bite.</summary>
    public bool IsChewing => _eatRoutine is not null;

    public int LastEatenZombieCount => _lastEatenZombieCount;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0.5f, 0.5f, 1, AttackCondition.Target, Vector2.Zero,
        _ability[1] >= 2 ? HoleCooldown : 0);

    protected override void InitCallback()
    {
        _energyCountMax = _ability[0] switch { 2 => 20, 3 => 30, _ => 0 };
        ShowEnergyList();
        if (!_preview && _ability[0] >= 2)
            Run(SpecialAttack());
        // Leaves the revival registry however it leaves the lawn: eaten, carried off or dug up.
        if (!_preview && _ability[2] > 2 && FlowersOtherSideManager.Instance.Exists())
        {
            FlowersOtherSideManager.Instance.AddChomperBase(this);
            OnPlantInvalid += () => FlowersOtherSideManager.Instance.RemoveChomperBase(this);
        }
    }

    protected override void SetAttackOffset()
    {
        if (_abilityShape is "12" or "13")
            _plantData = _plantData with { attackOffset = _abilityShape == "12" ? new Vector2(0.8f, 0.6f) : new Vector2(0.9932f, 0.607f) };
    }

    /// <summary>A poison bomb thrown along the row, or at the top stage a poison laser, from the stored energy.</summary>
    public override void SpecialRealize()
    {
        if (_ability[0] == 3 && EffectManager.Instance.Exists())
        {
            Node laser = EffectManager.Instance.CreateRoutine("Laser", Node.Position + _plantData.attackOffset, SubjectLayer.GetBulletLayer(_gridY), Node);
            laser.Require<Laser>().Init(_gridY);
            return;
        }

        if (_ability[0] != 2 || !BulletManager.Instance.Exists())
            return;
        var bomb = new BulletData
        {
            bulletName = "Pea", image = "PoisonBombs1", effectName = "ExplosionCloudGreenSmall", audioName = "BombMicro",
            speed = 6, damage = 20, shadowOffset = 1, poison = 10, toxin = 5, sizeOffset = new Vector2(0.7f), harmTypes = [],
        };
        BulletManager.Instance.CreateBullet(bomb, Node.Position + _plantData.attackOffset, _gridY, Vector2.UnitX);
        Tool.PlaySound("Throw");
    }

    private IEnumerable<Wait> SpecialAttack()
    {
        while (true)
        {
            yield return Tool.waitForSecondsGet(_haveAttackSpeed ? SpitFastSeconds : SpitSeconds);
            if (GetRangeZombieList(0).Count == 0 || _silentRemainingTime > 0 || _energyCount <= 0)
                continue;
            _energyCount--;
            _animator?.SetTrigger("Special");
            ShowEnergyList();
        }
    }

    private IEnumerable<Wait> EnergyRecovery()
    {
        if (_ability[0] < 2)
            yield break;
        while (true)
        {
            yield return Tool.waitForSecondsGet(_ability[0] == 2 ? RefillSeconds : TopRefillSeconds);
            if (_energyCount < _energyCountMax)
                _energyCount++;
            ShowEnergyList();
        }
    }

    private void ShowEnergyList()
    {
        if (_energyList is null || _energyCountMax <= 0)
            return;
        int pips = _energyList.Children.Count;
        int shown = (int)MathF.Ceiling(_energyCount / _energyCountMax * pips);
        for (int i = 0; i < pips; i++)
            _energyList.Children[i].Active = shown >= 0 && i < Math.Min(shown, pips);
    }

    /// <summary>Opens the black hole in front; a chew in progress is given up, and its swallow with it.</summary>
    public override void SkillRealize()
    {
        if (_ability[1] < 2 || !EffectManager.Instance.Exists())
            return;
        if (_eatRoutine is not null)
        {
            _eatRoutine.Stop();
            _eatRoutine = null;
        }

        Node made = EffectManager.Instance.CreateRoutine(_ability[1] == 3 ? "BlackHole2" : "BlackHole", Node.Position + HoleAhead, 0);
        made.SetParent(Node);
        var hole = made.Require<BlackHole>();
        hole.SetParentPlant(this);
        hole.SetMove(_ability[1] == 3);
    }

    public override void AttackRealize()
    {
        _lastEatenZombieCount = 0;
        List<BiologyBody> reach = GetRangeAttackZombieList();
        // The abyss's jaws take the second in line as well.
        if (_ability[1] > 0 && reach.Count >= 2 && !reach[1].IsCorpse)
            Bite(reach[1]);
        if (reach.Count > 0 && !reach[0].IsCorpse)
            Bite(reach[0]);

        Tool.PlaySound("Bigchomp");
        if (_lastEatenZombieCount > 0)
        {
            _animator?.SetTrigger("Chew");
            _eatRoutine = Run(Chew());
        }
        else
            base.AttackEnd();
    }

    /// <summary>The swallow clip's end: the mouth is empty again.</summary>
    public override void AttackEnd()
    {
        if (_eatRoutine is not null)
            return;
        base.AttackEnd();
        if (_ability[2] > 0)
            SummonSkeleton();
    }

    /// <summary>Each zombie it swallowed climbs out of the ground beside it as a skeleton on the player's side.</summary>
    private void SummonSkeleton()
    {
        if (!EffectManager.Instance.Exists())
            return;
        float line = GameLevelList.Level.map.lawnListY[_gridY] + GameManager.LawnOffsetY;
        for (int i = 0; i < _lastEatenZombieCount; i++)
        {
            var at = new Vector2(Node.Position.X + Rng.Range(-0.3f, 0.3f), line);
            EffectManager.Instance.CreateRoutine("Unearthed", at, SubjectLayer.GetUnearthedLayer(_gridY)).Require<Unearthed>()
                .Init(_gridY, _ability[2] > 1 ? "SkeletonRed" : "Skeleton", true);
        }
        _lastEatenZombieCount = 0;
    }

    private void Bite(BiologyBody body)
    {
        if (body.ZombieData?.noKill == true)
        {
            body.Hit(new DamageData(BiteDamage));
            return;
        }

        if (body.BiologyBase.Hit(new DamageData(-1, deathType: DeathType.Instant, ignoreCorpse: true)))
            _lastEatenZombieCount++;
    }

    private IEnumerable<Wait> Chew()
    {
        _energyRecoveryRoutine = Run(EnergyRecovery());
        yield return Tool.waitForSecondsGet(ChewSeconds[_ability[0]]);
        _energyRecoveryRoutine?.Stop();
        _energyRecoveryRoutine = null;
        _eatRoutine = null;
        _animator?.SetTrigger("Swallow");
    }
}
