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

    private int _level;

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
        if (P1 >= 3)
        {
            foreach (Vector2 direction in Fan())
                Fire(Pea(), direction, addDamage);
        }
        else
        {
            // One record for the volley: a power that a pea drew stays on it for the peas after it.
            BulletData pea = Pea();
            Grow(pea);
            float[] rises = Rises(_level);
            foreach (float rise in rises)
            {
                if (_level >= 3)
                    Infuse(pea, Rng.Range(1, 101));
                // A lone pea has the fresh record to itself.
                Fire(rises.Length == 1 ? pea : OwnCopy(pea), new Vector2(1, rise), addDamage);
            }
        }

        Tool.PlaySound("Throw");
    }

    private void Fire(BulletData pea, Vector2 direction, int addDamage) =>
        BulletManager.Instance.CreateBullet(pea, AttackAnchor(), _gridY, Vector2.Normalize(direction), updateGridY: true,
            boundaryRecycle: true, shadowPositionYUpdate: true, struckCallback: HitCallback, addDamage: addDamage);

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

    /// <summary>The third level of path 1 fans each shot into three, each toward (1, dy).</summary>
    private IEnumerable<Vector2> Fan()
    {
        int topRow = GameLevelList.Level.map.lawnListY.Count - 2;
        float up = _gridY == topRow ? FanRiseAtEdge : FanRise;
        float down = _gridY == 0 ? FanRiseAtEdge : FanRise;
        return [Vector2.UnitX, new Vector2(1, up), new Vector2(1, -down)];
    }

    /// <summary>Each pea of a learned volley is a shot of its own, which may change its record as it flies.</summary>
    private static BulletData OwnCopy(BulletData pea)
    {
        BulletData copy = pea.Copy();
        copy.harmTypes = [.. pea.harmTypes ?? []];
        return copy;
    }

    /// <summary>The learned level, from 0; every level teaches a power, and at 21 the shooter has learned them all.</summary>
    public int Level => _level;

    /// <summary>The rises dy of the volley's peas, each toward (1, dy), by the learned level.</summary>
    private static float[] Rises(int level) => level switch
    {
        < 2 => OnePea,
        < 7 => TwoPeas,
        < 14 => ThreePeas,
        < 18 => FourPeas,
        _ => FivePeas,
    };

    // Made once: a shooter asks for its volley's rises at every shot.
    private static readonly float[] OnePea = [0], TwoPeas = [0.05f, -0.05f], ThreePeas = [0.1f, 0, -0.1f],
        FourPeas = [0.15f, 0.05f, -0.05f, -0.15f], FivePeas = [0.2f, 0.1f, 0, -0.1f, -0.2f];

    /// <summary>The rubber, the size and the weight that the learned level gives the volley's peas, on top of the stage's pea.</summary>
    private void Grow(BulletData pea)
    {
        switch (_level)
        {
            case >= 4 and <= 9:
                (pea.image, pea.bounceRandom) = ("RubberGreen", true);
                pea.durability += 1;
                if (_level >= 8)
                    Swell(pea, 1.2f, 30, shadow: true);
                break;
            case >= 10 and <= 15:
                (pea.image, pea.bounceRandom, pea.bounceSpecified) = ("RubberYellow", false, true);
                pea.durability += 1;
                if (_level >= 13)
                    Swell(pea, 1.4f, 40, shadow: true);
                else
                    Swell(pea, 1.2f, 30, shadow: false);
                break;
            case 16:
                pea.image = "RubberRed";
                pea.durability += 2;
                Swell(pea, 1.4f, 40, shadow: false);
                break;
            case >= 17:
                pea.image = "RubberRed";
                pea.durability += _level >= 19 ? 3 : 2;
                if (_level >= 20)
                    Swell(pea, 1.8f, 60, shadow: true);
                else
                    Swell(pea, 1.6f, 50, shadow: true);
                break;
        }
    }

    private static void Swell(BulletData pea, float size, int damage, bool shadow)
    {
        (pea.sizeOffset, pea.damage) = (new Vector2(size), damage);
        if (shadow)
            pea.shadowOffset = size;
    }

    /// <summary>
    /// The power a pea draws before it leaves, by a number from 1 to 100: poison from level 3, frost from 6, lightning from 9,
    /// a cannonball from 12. What it draws stays on the volley's record.
    /// </summary>
    private void Infuse(BulletData pea, int draw)
    {
        if (_level >= 3 && draw <= 25)
            (pea.image, pea.poison, pea.toxin, pea.effectName) = ("peaPoison", 10, 1, "PeaSplatPurple");
        else if (_level >= 6 && draw is >= 26 and <= 50)
            (pea.image, pea.freeze, pea.frost, pea.effectName) = ("ProjectileSnowPea", 10, 1, "Snowflakes");
        else if (_level >= 9 && draw is >= 51 and <= 75)
            (pea.image, pea.palsy, pea.effectName) = ("PeaElectric", 2, "LawBall12");
        else if (_level >= 12 && draw >= 76)
            (pea.image, pea.effectName, pea.audioName) = ("CannonballBlack", "ExplosionCloudOrangeSmall", "BombMicro");
    }

    /// <summary>Learns the level's power, with more volleys a reload at 1, 5, 11 and 15, and the prompt that tells it.</summary>
    public void ChangeLevel(int level)
    {
        _level = level;
        int shots = level switch { 1 => 2, 5 => 3, 11 => 4, 15 => 5, _ => 0 };
        if (shots > 0)
            _plantData = _plantData with { attackCount = shots };

        if (!PromptText.Instance.Exists())
            return;
        if (level is >= 1 and <= 20)
            PromptText.Instance.SetText("豌豆射手习得了“" + Powers[level - 1] + "之力”", 3);
        else if (level == 21)
            PromptText.Instance.SetText("豌豆射手功法圆满", 5);
    }

    /// <summary>The powers of levels 1 to 20, in the order they are learned.</summary>
    private static readonly string[] Powers =
    [
        "连发", "散射", "剧毒", "弹射", "超级连发", "寒冰", "超级散射", "巨化", "闪电", "超级弹射",
        "终极连发", "炮弹", "超级巨化", "终极散射", "究极连发", "终极弹射", "终极巨化", "究极散射", "究极弹射", "究极巨化",
    ];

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
