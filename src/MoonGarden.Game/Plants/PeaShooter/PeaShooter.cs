namespace MoonGarden.Game;

/// <summary>The basic shooter: peas along its row at a zombie in its range, each time its clip lets go.</summary>
/// <remarks>
/// A period is the 1 s cooldown plus the attack clip up to its end, 0.666 s: 20 damage every 1.666 s at the base stage. How many
/// shots a volley holds is the stage's clip; path 1 at level 3 fans each shot into three, path 2 makes cannonballs that
/// splash and gives a big cannonball as a skill, path 3 makes rubber peas that bounce and hit harder with each bounce.
/// </remarks>
public partial class PeaShooter : PlantBase
{
    private const float PeaSpeed = 6, RubberSpeed = 7;
    private const int PeaDamage = 20;
    private const int SplatSounds = 3;

    /// <summary>The rise of the fan's outer peas; on the edge rows the outer one toward the edge keeps almost flat.</summary>
    private const float FanRise = 0.15f, FanRiseAtEdge = 0.03f;

    /// <summary>What a rubber pea adds to its damage after each strike.</summary>
    private const int RubberAddDamage = 5;

    private const float SkillCooldown = 15;

    private int P1 => _ability[0];

    private int P2 => _ability[1];

    private int P3 => _ability[2];

    /// <summary>On a level of one steered pea shooter it fires on, target or not.</summary>
    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 1, 0.5f, 1,
        GameLevelList.Level.single ? AttackCondition.Automatic : AttackCondition.Target, Vector2.Zero,
        P2 >= 2 ? SkillCooldown : 0);

    public override void AttackRealize()
    {
        int addDamage = P3 >= 1 ? RubberAddDamage : 0;
        foreach (Vector2 direction in Volley())
        {
            BulletManager.Instance.CreateBullet(Pea(), AttackAnchor(), _gridY, Vector2.Normalize(direction), updateGridY: true,
                boundaryRecycle: true, shadowPositionYUpdate: true, struckCallback: HitCallback, addDamage: addDamage);
        }

        Tool.PlaySound("Throw");
    }

    /// <summary>The record of one pea of this stage; a fresh one for every shot, as a bullet may change its own.</summary>
    protected virtual BulletData Pea()
    {
        var pea = new BulletData
        {
            bulletName = "Pea",
            image = "pea",
            effectName = P2 == 1 ? "PeaFragmented1" : "PeaSplat",
            audioName = "Splat" + Rng.Range(1, SplatSounds + 1),
            speed = PeaSpeed,
            damage = PeaDamage,
            shadowOffset = 1,
            harmTypes = [],
        };

        switch (P3)
        {
            case 3:
                (pea.speed, pea.durability, pea.image, pea.bounceSpecified) = (RubberSpeed, 7, "RubberRed", true);
                pea.effectName = P2 == 1 ? "PeaFragmented4" : "PeaSplatRed";
                break;
            case 2:
                (pea.speed, pea.durability, pea.image, pea.bounceSpecified) = (RubberSpeed, 3, "RubberYellow", true);
                pea.effectName = P2 == 1 ? "PeaFragmented3" : "PeaSplatYellow";
                break;
            case 1:
                (pea.durability, pea.image, pea.bounceRandom) = (2, "RubberGreen", true);
                pea.effectName = P2 == 1 ? "PeaFragmented2" : "PeaSplat";
                break;
        }

        switch (P2)
        {
            case 3:
                (pea.damage, pea.image, pea.effectName, pea.audioName) = (40, "CannonballRed", "ExplosionCloudRedSmall", "BombMicro");
                pea.harmTypes.Add(HarmType.Explode);
                break;
            case 2:
                (pea.damage, pea.image, pea.effectName, pea.audioName) = (30, "CannonballBlack", "ExplosionCloudOrangeSmall", "BombMicro");
                pea.harmTypes.Add(HarmType.Explode);
                break;
        }

        return pea;
    }

    /// <summary>The directions of one shot of the volley, each toward (1, dy).</summary>
    protected virtual IEnumerable<Vector2> Volley()
    {
        if (P1 < 3)
            return [Vector2.UnitX];

        int topRow = GameLevelList.Level.map.lawnListY.Count - 2;
        float up = _gridY == topRow ? FanRiseAtEdge : FanRise;
        float down = _gridY == 0 ? FanRiseAtEdge : FanRise;
        return [Vector2.UnitX, new Vector2(1, up), new Vector2(1, -down)];
    }

    /// <summary>The big cannonball of the stages "22" and "23".</summary>
    public override void SkillRealize()
    {
        var ball = new BulletData
        {
            bulletName = "Pea",
            image = "pea",
            harmTypes = [HarmType.Explode],
            shadowOffset = 1.3f,
            audioName = "Splat1",
        };
        if (P3 == 1)
            (ball.durability, ball.bounceRandom) = (2, true);

        if (P2 == 3)
        {
            (ball.damage, ball.image, ball.sizeOffset, ball.effectName) = (400, "CannonballRed", new Vector2(1.3f), "ExplosionCloudRedBig");
            (ball.audioName, ball.impact, ball.knockbackTime) = ("BombSmall", 5, 0.1f);
        }
        else if (P2 == 2)
        {
            (ball.damage, ball.image, ball.sizeOffset, ball.effectName) = (150, "CannonballBlack", new Vector2(1.3f), "ExplosionCloudOrangeBig");
            ball.audioName = "BombSmall";
        }

        BulletManager.Instance.CreateBullet(ball, AttackAnchor(), _gridY, Vector2.UnitX, updateGridY: true, boundaryRecycle: true,
            shadowPositionYUpdate: true, struckCallback: HitCallbackSkill);
        Tool.PlaySound("Throw");
    }

    /// <summary>What a pea does after it has struck a creature: the cannonballs of path 2 splash around the point it struck.</summary>
    protected virtual void HitCallback(BulletBase bullet, BiologyBase target) => ApplySplashDamage(bullet, target, skill: false);

    protected virtual void HitCallbackSkill(BulletBase bullet, BiologyBase target) => ApplySplashDamage(bullet, target, skill: true);

    /// <summary>Splash where the pea struck, sparing the creature struck, which the pea has hit already.</summary>
    private void ApplySplashDamage(BulletBase bullet, BiologyBase target, bool skill)
    {
        if (P2 == 0 || !EffectManager.Instance.Exists())
            return;

        (int damage, bool explode, float radius, int falloff, int gridAdd) = (P2, skill) switch
        {
            (1, _) => (15, false, 1.0f, 5, 0),
            (2, false) => (20, true, 1.0f, 5, 0),
            (2, true) => (100, true, 1.3f, 10, 0),
            (_, false) => (30, true, 1.0f, 5, 0),
            _ => (300, true, 2.0f, 30, 1),
        };

        if (EffectManager.Instance.CreateRoutine("ImmediateDamage", bullet.Node.Position, 0).Get<ImmediateDamage>() is { } splash)
        {
            splash.Init(CampType.Plant, new DamageData(damage, explode ? [HarmType.Explode] : []), bullet.GetGridY(), radius, falloff,
                false, [target.InstanceID], gridAdd, falloff);
        }
    }
}
