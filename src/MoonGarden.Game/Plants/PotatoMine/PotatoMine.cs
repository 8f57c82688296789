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

    private static readonly Vector2 DirtLift = new(0, 0.15f), CloudLift = new(0, 0.35f);

    private bool _isRise;
    private float _alarmTime = 1;
    private float _currentAlarmTime = 1;

    public bool IsRise => _isRise;

    /// <summary>Seconds between two flashes of the lamp.</summary>
    public float AlarmTime => _alarmTime;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);

    protected override void InitCallback()
    {
        if (_preview || _ability[1] > 0)
            return;
        Run(Rise());
        Run(AlarmTiming());
        Run(AlarmFlash());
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

        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("Particles", Node.Position + CloudLift, 0);
        Tool.PlaySound("PotatoMine");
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
}
