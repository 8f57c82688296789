namespace MoonGarden.Game;

/// <summary>The buried mine: it rises 15 s after planting and then blows up under the first zombie on the ground that steps on it.</summary>
/// <remarks>
/// It never uses the attack cycle: its own frame step watches the trigger range once it has risen. While armed its lamp
/// flashes, faster as the nearest zombie of its row comes closer. A mine that keeps to the ground never rises at all.
/// </remarks>
public class PotatoMine : PlantBase
{
    private const int BlastDamage = 1800;
    private const float RiseSeconds = 15, RisingSeconds = 1.5f;

    /// <summary>The lamp flashes every (distance / 3 + 0.05) s, at most every 10 s; the distance is read once a second.</summary>
    private const float AlarmPerUnit = 1 / 3f, AlarmLeast = 0.05f, AlarmMost = 10, AlarmReadSeconds = 1, AlarmStep = 0.1f;

    private static readonly Vector2 DirtLift = new(0, 0.15f), CloudLift = new(0, 0.35f), BoltCloudLift = new(0, 0.5f);

    /// <summary>A discharge every 1.666 s, 1.333 s under the speed buff; a bolt paralyses for 1 s, one time in seven or so.</summary>
    private const float DischargeSeconds = 1.666f, DischargeFastSeconds = 1.333f, BoltPalsyChance = 0.15f, BoltPalsySeconds = 1;

    /// <summary>How far a chained bolt jumps on, in world units.</summary>
    private const float ChainReach = 3;

    /// <summary>The arc's picture is this many times as long as the bolt, and 0.8 longer, so that its ends overlap the bodies.</summary>
    private const float ArcStretch = 3.5f, ArcSpare = 0.8f, ArcHeight = 3;

    /// <summary>The magic mine's blast looses five homing bombs; while it waits it looses one every 4.5 s, 3.5 s under the buff.</summary>
    private const int BlastBombs = 5;
    private const float VolleySeconds = 4.5f, VolleyFastSeconds = 3.5f;

    private string HomingBomb => _ability[2] == 3 ? "HomingBombs2" : "HomingBombs";

    private bool _isRise;
    private float _alarmTime = 1;
    private float _currentAlarmTime = 1;

    public bool IsRise => _isRise;

    /// <summary>Seconds between two flashes of the lamp.</summary>
    public float AlarmTime => _alarmTime;

    /// <summary>The ground blast's skill, every 25 s.</summary>
    private const float SkillCooldown = 25;

    /// <summary>The small blasts beside the skill's: three pairs, 0.78 apart from 0.26 out, 0.15 s after one another.</summary>
    private const float SideStep = 0.78f, SideStart = 0.26f, SideSeconds = 0.15f;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 0, AttackCondition.Rest, Vector2.Zero,
        _ability[1] >= 2 ? SkillCooldown : 0);

    /// <summary>Blasts the ground under the nearest zombie, anywhere on the lawn; with none, its own row at its own place.</summary>
    public override void SkillRealize()
    {
        if (_ability[1] < 2 || !EffectManager.Instance.Exists())
            return;
        string name = _ability[0] > 0 ? "PotatoMashedElectric" : _ability[2] > 0 ? "PotatoMashedMagic" : "PotatoMashedOrdinary";
        BiologyBase? target = GlobalZombie.Instance.Exists() ? GlobalZombie.Instance.GetNearestTarget(Node.Position + new Vector2(0, 0.3f)) : null;
        (float x, int row) = target is null ? (Node.Position.X, _gridY) : (target.Node.Position.X, target.GridY);
        row = Math.Clamp(row, 0, GameLevelList.Level.map.lawnListY.Count - 1);
        var at = new Vector2(x, GameLevelList.Level.map.lawnListY[row] + 0.4f);
        EffectManager.Instance.CreateRoutine(name, at, 0).Require<PotatoMashedOrdinary>().SetRoad(row);
        if (_ability[1] == 3)
            Run(SideBlasts(name + "Mini", at, row));
    }

    private IEnumerable<Wait> SideBlasts(string name, Vector2 at, int row)
    {
        for (int i = 1; i <= 3; i++)
        {
            yield return Tool.waitForSecondsGet(SideSeconds);
            foreach (float side in new[] { 1f, -1f })
            {
                var position = new Vector2(at.X + side * (SideStep * i + SideStart), at.Y);
                EffectManager.Instance.CreateRoutine(name, position, 0).Require<PotatoMashedOrdinary>().SetRoad(row);
            }
        }
    }

    protected override void InitCallback()
    {
        if (_preview || _ability[1] > 0)
            return;
        Run(Rise());
        Run(AlarmTiming());
        Run(AlarmFlash());
    }

    /// <summary>The discharges begin with the planting, buried or not.</summary>
    protected override void Start()
    {
        base.Start();
        if (!_preview && _ability[0] > 1)
            Run(Discharge());
        if (!_preview && _ability[2] > 1)
            Run(MagicVolley());
    }

    private IEnumerable<Wait> MagicVolley()
    {
        while (true)
        {
            yield return Tool.waitForSecondsGet(_haveAttackSpeed ? VolleyFastSeconds : VolleySeconds);
            if (_silentRemainingTime <= 0 && GlobalZombie.Instance.Exists() && GlobalZombie.Instance.HasTarget && EffectManager.Instance.Exists())
                EffectManager.Instance.CreateRoutine(HomingBomb, AttackAnchor(), 0);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (_isInit)
            AttackRealize();
    }

    /// <summary>Goes off when a zombie on the ground is in the trigger range and the blast range has someone to hit.</summary>
    public override void AttackRealize()
    {
        if (!_isRise || Node.IsDoomed)
            return;
        if (!GetRangeAttackZombieList().Any(body => !body.IsAir && !body.IsCorpse))
            return;
        List<BiologyBody> struck = GetRangeZombieList(0);
        if (struck.Count == 0)
            return;

        List<HarmType> harm = _ability[2] > 0 ? [HarmType.Explode, HarmType.Magic] : [HarmType.Explode];
        var blast = new DamageData(BlastDamage, harm, DeathType.Normal, impact: 5);
        foreach (BiologyBody body in struck)
        {
            body.Hit(blast);
            if (_ability[0] > 0)
                body.Palsy(10);
        }

        if (_ability[2] > 0 && EffectManager.Instance.Exists())
        {
            EffectManager.Instance.CreateRoutine("Cave" + _ability[2], Node.Position + DirtLift, -20000).Require<Cave>().SetGridY(_gridY);
            for (int i = 0; _ability[2] >= 2 && i < BlastBombs; i++)
                EffectManager.Instance.CreateRoutine(HomingBomb, Node.Position + DirtLift, 0);
        }

        if (EffectManager.Instance.Exists())
        {
            (string cloud, Vector2 lift) = _abilityShape switch
            {
                "11" => ("ParticlesBlue", CloudLift),
                "12" => ("ParticlesLightningBlue", BoltCloudLift),
                "13" => ("ParticlesLightningRed", BoltCloudLift),
                "31" => ("ParticlesCyan", CloudLift),
                "32" => ("ParticlesCyan2", CloudLift),
                "33" => ("ParticlesCyan3", CloudLift),
                _ => ("Particles", CloudLift),
            };
            EffectManager.Instance.CreateRoutine(cloud, Node.Position + lift, 0);
        }

        Tool.PlaySound("PotatoMine");
        if (_abilityShape is "12" or "13")
            Tool.PlaySound("Electric");
        if (_ability[0] > 1)
        {
            foreach (BiologyBody body in GetRangeZombieList(1))
                TriggerElectric(AttackAnchor(), body);
        }

        _shape.Node.Active = false;
        Death();
    }

    private IEnumerable<Wait> Rise()
    {
        yield return Tool.waitForSecondsGet(RiseSeconds);
        _animator?.SetTrigger("Rise");
        _animator?.SetFloat("IdleType", 0);
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("Dirtsmall", Node.Position + DirtLift, 0);
        Tool.PlaySound("PlantGrow");
        yield return Tool.waitForSecondsGet(RisingSeconds);
        _isRise = true;
    }

    private IEnumerable<Wait> AlarmTiming()
    {
        while (true)
        {
            BiologyBase? nearest = GlobalZombie.Instance.Exists() ? GlobalZombie.Instance.GetNearestTarget(Node.Position, null, _gridY) : null;
            _alarmTime = nearest is null
                ? AlarmMost
                : MathF.Min(MathF.Abs(nearest.Node.Position.X - Node.Position.X) * AlarmPerUnit + AlarmLeast, AlarmMost);
            yield return Tool.waitForSecondsGet(AlarmReadSeconds);
        }
    }

    private IEnumerable<Wait> AlarmFlash()
    {
        while (true)
        {
            yield return Tool.waitForSecondsGet(AlarmStep);
            if (!_isRise)
                continue;
            _currentAlarmTime += AlarmStep;
            if (_alarmTime > _currentAlarmTime)
                continue;
            _currentAlarmTime = 0;
            _animator?.SetTrigger("Alarm");
        }
    }

    private IEnumerable<Wait> Discharge()
    {
        while (true)
        {
            yield return Tool.waitForSecondsGet(_haveAttackSpeed ? DischargeFastSeconds : DischargeSeconds);
            if (_silentRemainingTime > 0)
                continue;
            Vector2 from = AttackAnchor();
            BiologyBody? nearest = null;
            foreach (BiologyBody body in GetRangeZombieList(1))
            {
                if (nearest is null || Vector2.Distance(body.Center, from) < Vector2.Distance(nearest.Center, from))
                    nearest = body;
            }

            if (nearest is not null)
                TriggerElectric(from, nearest);
        }
    }

    /// <summary>A bolt from the lamp to a zombie; at the top level it jumps on to two more within reach, each weaker.</summary>
    private void TriggerElectric(Vector2 start, BiologyBody body)
    {
        _animator?.SetTrigger("Discharge");
        List<HarmType> harm = _ability[2] > 0 ? [HarmType.Electric, HarmType.Magic] : [HarmType.Electric];
        Vector2 end = body.Center;
        ReleaseElectric(start, end);
        body.Hit(new DamageData(_ability[0] == 2 ? 30 : 80, harm));
        if (Rng.Value < BoltPalsyChance)
            body.Palsy(BoltPalsySeconds);
        if (_ability[0] != 3 || !GlobalZombie.Instance.Exists())
            return;

        BiologyBase first = body.BiologyBase;
        if (GlobalZombie.Instance.GetNearestTarget(end, [first], -1, ChainReach) is not { } second)
            return;
        Vector2 secondAt = second.BiologyBody.Center;
        ReleaseElectric(end, secondAt);
        second.BiologyBody.Hit(new DamageData(50, harm));
        if (Rng.Value < BoltPalsyChance)
            second.BiologyBody.Palsy(BoltPalsySeconds);

        if (GlobalZombie.Instance.GetNearestTarget(secondAt, [first, second], -1, ChainReach) is not { } third)
            return;
        ReleaseElectric(secondAt, third.BiologyBody.Center);
        if (third.BiologyBody.Hit(new DamageData(30, harm)) && Rng.Value < BoltPalsyChance)
            third.BiologyBody.Palsy(BoltPalsySeconds);
    }

    private void ReleaseElectric(Vector2 start, Vector2 end)
    {
        Tool.PlaySound("Electric");
        if (!EffectManager.Instance.Exists())
            return;
        string colour = _ability[0] == 2 ? "Blue" : "Red";
        Node arc = EffectManager.Instance.CreateRoutine("Lightning" + colour, start, 0);
        arc.Rotation = MathF.Atan2(end.Y - start.Y, end.X - start.X) * 180 / MathF.PI;
        if (arc.Find("Image")?.Get<Sprite>() is { } image)
            image.Size = new Vector2(Vector2.Distance(start, end) * ArcStretch + ArcSpare, ArcHeight);
        EffectManager.Instance.CreateRoutine("Numbness" + colour, end, 0);
    }
}
