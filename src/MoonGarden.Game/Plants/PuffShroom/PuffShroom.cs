namespace MoonGarden.Game;

/// <summary>The short-range spore shooter: a bubble every 0.666 s plus its clip at a zombie within its short reach.</summary>
/// <remarks>
/// Path 1 strengthens the bubble, with spores from level 2 and a splash at level 3; path 2 reaches 1.5 units further and
/// from level 2 grows a spore star above the plant that it then launches at the leftmost zombie in reach.
/// </remarks>
public class PuffShroom : PlantBase
{
    /// <summary>How much further the reach of path 2 goes, in world units.</summary>
    public const float LongerReach = 1.5f;

    private const float StarSkillCooldown = 20;
    private const int SplatSounds = 3;

    private SporeStar? _sporeStar;
    private bool _reachWidened;

    /// <summary>The box of the attack range, which path 2 lengthens.</summary>
    public BoxArea? RangeArea { get; init; }

    protected override void SetPlantData()
    {
        _plantData = new PlantData(IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0.666f, 0.333f, 1,
            AttackCondition.Target, Vector2.Zero, _ability[1] is 2 or 3 ? StarSkillCooldown : 0);
        if (_ability[1] > 0 && RangeArea is not null && !_reachWidened)
        {
            _reachWidened = true;
            RangeArea.Size += new Vector2(LongerReach, 0);
            RangeArea.Offset += new Vector2(LongerReach / 2, 0);
        }
    }

    public override void AttackRealize()
    {
        BulletManager.Instance.CreateBullet(Bubble(), AttackAnchor(), _gridY, Vector2.UnitX, updateGridY: true,
            boundaryRecycle: true, shadowPositionYUpdate: true, struckCallback: HitCallback);
        Tool.PlaySound("Puff");
    }

    /// <summary>One bubble of this stage, fresh for every shot.</summary>
    internal BulletData Bubble()
    {
        var bubble = new BulletData
        {
            bulletName = "Pea", image = "Bubbles1", effectName = "Bubbles1", audioName = "Splat" + Rng.Range(1, SplatSounds + 1),
            trail = "BubblesTrail1", shadowOffset = 0.6f, speed = 5, harmTypes = [],
        };
        if (_ability[0] > 0)
            (bubble.shadowOffset, bubble.damage) = (0.8f, bubble.damage + 10);
        if (_ability[0] > 1)
            bubble.trail = "BubblesTrail2";
        switch (_ability[0])
        {
            case 1:
                (bubble.image, bubble.effectName) = ("Bubbles2", "Bubbles2");
                break;
            case 2:
                (bubble.image, bubble.effectName, bubble.spore) = ("Bubbles3", "Bubbles3", 1);
                break;
            case 3:
                (bubble.image, bubble.effectName, bubble.spore) = ("Bubbles4", "Bubbles4", 3);
                break;
        }

        return bubble;
    }

    /// <summary>The third stage's bubble splashes the zombies about the point it struck, not the one it struck.</summary>
    protected virtual void HitCallback(BulletBase bullet, BiologyBase target)
    {
        if (_ability[0] != 3)
            return;
        Node splash = EffectManager.Instance.Create("ImmediateDamage", bullet.Node.Position, 0);
        splash.Get<ImmediateDamage>()?.Init(CampType.Plant, new DamageData(10, spore: 1), bullet.GetGridY(), 1,
            excludedTargetIDs: [target.InstanceID]);
    }

    public override void SkillRealize()
    {
        Node star = EffectManager.Instance.Create(_ability[1] == 2 ? "SporeStar2" : "SporeStar", Node.Position + new Vector2(0, 2),
            SubjectLayer.GetBulletLayer(_gridY), Node);
        _sporeStar = star.Get<SporeStar>();
        _sporeStar?.Init(_ability[1] == 2, _ability[0] > 0, _gridY);
        Tool.PlaySound("AbsorbSpore1");
    }

    /// <summary>Launches the star at the leftmost zombie in reach, or 5 units ahead with none.</summary>
    public void SporeStarAttack()
    {
        if (!_sporeStar.Exists())
        {
            _sporeStar = null;
            return;
        }

        BiologyBase? leftmost = GetRangeAttackZombieList().Select(body => body.BiologyBase).MinBy(zombie => zombie.Node.Position.X);
        Vector2 target = leftmost is null ? Node.Position + new Vector2(5, 0) : leftmost.BiologyBody.Center;

        _sporeStar!.OnAttackCallback(target);
        _sporeStar.Node.SetParent(EffectManager.Instance.Node);
        _sporeStar = null;
    }

    public override void ChangePosition(int gridX, int gridY)
    {
        base.ChangePosition(gridX, gridY);
        if (_sporeStar.Exists())
            _sporeStar!.SetGridY(gridY);
    }
}
