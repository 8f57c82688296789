namespace MoonGarden.Game;

/// <summary>The growing sun maker: small suns every 25 s from 6 s after planting, standard ones once grown after 2 minutes.</summary>
/// <remarks>
/// Path 1 makes its suns firefly suns, marks its biters from level 2 and bursts into a fluorescent cloud at level 3; path 2
/// gives it five light sources and from level 2 throws light to the front plant of its row. The glow and the 0.65 s before
/// the sun are not part of the period.
/// </remarks>
public class SunShroom : PlantBase
{
    /// <summary>Game seconds from planting until it has grown.</summary>
    public const float GrowSeconds = 120;

    private const float SunCooldown = 25, FirstSunCooldown = 6;
    private const float SunDelay = 0.65f;
    private const float LightSkillCooldown = 20;
    private const int StartingLightSources = 5;

    protected SunShroomShape ShroomShape => (SunShroomShape)_shape;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), SunCooldown, FirstSunCooldown, 1, AttackCondition.Automatic,
        Vector2.Zero, _ability[1] > 1 ? LightSkillCooldown : 0);

    protected override void InitCallback()
    {
        if (!_preview)
            Run(Growing());
        if (_ability[1] > 0)
        {
            _lightSourceCount += StartingLightSources;
            SetBuff();
        }
    }

    private IEnumerable<Wait> Growing()
    {
        yield return Tool.waitForSecondsGet(GrowSeconds);
        // Grown now, whatever the clip: the look follows once a skill in progress has ended.
        _isGrown = true;
        while (_isSkill)
            yield return Wait.NextTick;
        _animator?.SetTrigger("Grow");
        Tool.PlaySound("PlantGrow");
    }

    protected override void AttackCallback()
    {
        Run(ProduceSun());
        _isAttack = false;
    }

    private IEnumerable<Wait> ProduceSun()
    {
        ShroomShape.GlowEffect();
        yield return Tool.waitForSecondsGet(SunDelay);
        SunManager.Instance.PlantProduceSun(AttackAnchor(), _ability[0] > 0 ? SunColorType.Firefly : SunColorType.Yellow,
            _isGrown ? SunSizeType.Standard : SunSizeType.Small, SunAppearancesType.Jump);
    }

    /// <summary>The third firefly stage bursts as it dies, marking the zombies about it without hurting them.</summary>
    protected override void DeathCallback()
    {
        if (_ability[0] != 3 || !EffectManager.Instance.Exists())
            return;
        Vector2 at = AttackAnchor();
        EffectManager.Instance.Create("FluorescenceGroup" + (_isGrown ? 2 : 1), at, SubjectLayer.GetBulletLayer(_gridY));
        Node cloud = EffectManager.Instance.Create("ImmediateDamage", at, 0);
        cloud.Get<ImmediateDamage>()?.Init(CampType.Plant, new DamageData(0, fluorescence: 3), _gridY, _isGrown ? 2 : 1,
            gridAdd: _isGrown ? 1 : 0);
        Tool.PlaySound("BubbleBurst");
    }

    /// <summary>
    /// The sun cycle picks up where the throw held it. The button throws every 20 s, sooner than a sun is due, so a full cooldown
    /// after each throw would keep the shroom from ever making sun again.
    /// </summary>
    public override void SkillEnd()
    {
        float left = _cooldown;
        base.SkillEnd();
        _cooldown = left;
    }

    /// <summary>Throws one light source, two at the third stage, onto the front plant of its row.</summary>
    public override void SkillRealize()
    {
        if (PlantingManager.Instance.GetMaxXPlant(_gridY) is not { } target)
            return;
        int motes = _ability[1] == 3 ? 2 : 1;
        for (int i = 0; i < motes; i++)
        {
            Node mote = EffectManager.Instance.Create(_isGrown ? "LightSourceJump" : "LightSourceJump2", Node.Position, 0);
            mote.Get<LightSourceJump>()?.Init(target.GridX, target.GridY, Node.Position, target.Node.Position);
        }
    }
}
