namespace MoonGarden.Game;

/// <summary>The sun maker: its attack cycle makes sun at a fixed period, whatever is on the lawn.</summary>
/// <remarks>
/// By day the first sun comes 6 s + 0.65 s after planting and then one every 25 s; at night 10 s + 0.65 s and 45 s. The glow
/// and the 0.65 s before the sun are not part of the period: the next cooldown starts as the glow does. Path 1 makes more and
/// richer suns, path 2 shortens the period and sings every sunflower (and at level 3 every plant) faster, path 3 throws
/// magic suns and from level 2 makes no sun of its own.
/// </remarks>
public class SunFlower : PlantBase
{
    private const float DayCooldown = 25, DayFirstCooldown = 6;
    private const float NightCooldown = 45, NightFirstCooldown = 10;
    private const float SkillCooldown = 50;

    /// <summary>Seconds that the song's buffs last; about as long as the song itself.</summary>
    private const float SkillTime = 15;

    /// <summary>Game seconds from the start of the glow to the sun.</summary>
    private const float SunDelay = 0.65f;

    private float _skillTimeRemainder;
    private bool _buffsAdded;

    protected SunFlowerShape FlowerShape => (SunFlowerShape)_shape;

    private int P1 => _ability[0];

    private int P2 => _ability[1];

    private int P3 => _ability[2];

    protected override void SetPlantData()
    {
        bool night = GameLevelList.Level.map.isNight;
        float cooldown = night ? NightCooldown : DayCooldown, first = night ? NightFirstCooldown : DayFirstCooldown;
        if (P3 == 3)
            (cooldown, first) = (4, 1);
        else if (P3 == 2)
            (cooldown, first) = (5, 1);
        if (P2 >= 1)
            cooldown *= 0.85f;

        _plantData = new PlantData(IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), cooldown, first, 1,
            AttackCondition.Automatic, Vector2.Zero, P2 >= 2 ? SkillCooldown : 0);
    }

    // Whatever takes the flower off the lawn ends its song: a crow that carries it off as much as a zombie that eats it.
    protected override void InitCallback() => OnPlantInvalid += () => BuffManage(2);

    /// <summary>Starts the sun and the magic sun and frees the cycle at once, so that the period is not lengthened by them.</summary>
    protected override void AttackCallback()
    {
        Run(ProduceSun());
        Run(ProducePurpleSun());
        _isAttack = false;
    }

    private IEnumerable<Wait> ProduceSun()
    {
        if (P3 >= 2)
            yield break;
        FlowerShape.Offer();
        yield return Tool.waitForSecondsGet(SunDelay);
        for (int i = 0; i < SunsEach(); i++)
            SunManager.Instance.PlantProduceSun(AttackAnchor(), GetSunColorType(), SunSizeType.Standard, SunAppearancesType.Jump);
    }

    private IEnumerable<Wait> ProducePurpleSun()
    {
        if (P3 == 0)
            yield break;
        _animator?.SetTrigger("Attack");
        yield return Tool.waitForSecondsGet(SunDelay);

        (int type, int row, int damage, float scale, SunSizeType size) = P3 switch
        {
            1 => (1, _gridY, P1 >= 1 ? 240 : 200, 1f, SunSizeType.Standard),
            2 => (2, -1, P1 >= 1 ? 90 : 80, 0.6f, SunSizeType.Mini),
            _ => (2, -1, P1 >= 1 ? 160 : 140, 0.8f, SunSizeType.Small),
        };
        if (!EffectManager.Instance.Exists())
            yield break;
        Node made = PurpleSun.Template.Create(EffectManager.Instance.Node, AttackAnchor());
        if (made.Get<SortingGroup>() is { } group)
            group.Order = SubjectLayer.GetBulletLayer(row == -1 ? 0 : row);
        made.Require<PurpleSun>().Initialize(type, row, damage, scale, P1 >= 1 ? SunColorType.Orange : SunColorType.Yellow, size);
    }

    /// <summary>Suns of one period: three at path 1 level 3, two at level 2, one otherwise.</summary>
    protected virtual int SunsEach() => P1 == 3 ? 3 : P1 == 2 ? 2 : 1;

    public virtual SunColorType GetSunColorType() => P1 switch
    {
        1 or 2 => SunColorType.Orange,
        3 => SunColorType.Red,
        _ => SunColorType.Yellow,
    };

    protected override void Update()
    {
        base.Update();
        if (!_isSkill || _skillTimeRemainder <= 0)
            return;
        _skillTimeRemainder -= Time.Delta;
        if (_skillTimeRemainder <= 0)
            SkillEnd();
    }

    /// <summary>The song: every sunflower makes sun faster, and at level 3 every other plant attacks faster, while it lasts.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        _skillTimeRemainder = SkillTime;
        BuffManage(1);
        Tool.PlaySound("ThemeSong");
        FlowerShape.Sing();
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        _skillTimeRemainder = 0;
        _animator?.SetTrigger("SkillEnd");
        BuffManage(2);
    }

    public override void Death()
    {
        BuffManage(2);
        base.Death();
    }

    /// <summary>1 adds the song's buffs, 2 takes them away; each is held under this flower's name, once.</summary>
    public void BuffManage(int type)
    {
        if (!GameManager.Instance.Exists())
            return;
        if (type == 1 && !_buffsAdded && P2 >= 2)
        {
            _buffsAdded = true;
            GameManager.Instance.BuffAdd("ProduceSpeed", InstanceID);
            if (P2 == 3)
                GameManager.Instance.BuffAdd("AttackSpeed", InstanceID);
        }
        else if (type == 2 && _buffsAdded)
        {
            _buffsAdded = false;
            GameManager.Instance.BuffDel("ProduceSpeed", InstanceID);
            if (P2 == 3)
                GameManager.Instance.BuffDel("AttackSpeed", InstanceID);
        }
    }
}
