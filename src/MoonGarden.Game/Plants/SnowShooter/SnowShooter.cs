namespace MoonGarden.Game;

/// <summary>The frost shooter: a pea along its row that slows what it hits, at a zombie in its range.</summary>
/// <remarks>
/// A period is the cooldown, 1 s (2.667 s for the large frost balls), plus the attack clip up to its end, 0.666 s. Path 1 makes
/// the pea a magic frost ball, path 2 an icicle that hits harder and at level 2 brings a hail, path 3 a piercing shard that
/// at level 2 bursts into splinters.
/// </remarks>
public class SnowShooter : PlantBase
{
    private const float PeaCooldown = 1, BallCooldown = 2.667f;
    private const float HailSkillCooldown = 30;
    private const int SplatSounds = 3;

    private static readonly Dictionary<string, Vector2> Muzzles = new()
    {
        ["00"] = new(0.6f, 0.76f), ["21"] = new(0.6f, 0.76f), ["22"] = new(0.6f, 0.76f),
        ["11"] = new(0.6f, 0.77f), ["12"] = new(0.7f, 0.77f), ["13"] = new(0.72f, 0.83f),
        ["23"] = new(0.6f, 1.07f),
        ["31"] = new(0.6f, 0.8f), ["32"] = new(0.6f, 0.8f), ["33"] = new(0.6f, 0.8f),
    };

    /// <summary>The picture, trail, splash and shadow of the pea by stage, and what else the stage changes.</summary>
    private static readonly Dictionary<string, (string Image, string Trail, string Effect, float Shadow, Action<BulletData>? More)> Looks = new()
    {
        ["11"] = ("LawBall11", "LawBall11", "LawBall11", 1.1f, null),
        ["12"] = ("LawBall12", "LawBall12", "LawBall12", 1.2f, pea => { pea.frost = 20; pea.IceBlast = true; }),
        ["13"] = ("LawBall13", "LawBall13", "LawBall13", 1.2f, pea => { pea.bulletNickname = "LawBall13"; pea.frost = 30; pea.IceBlast = true; }),
        ["21"] = ("Icicle1", "IceCrystals", "CrushedIce", 1.2f, null),
        ["22"] = ("Icicle2", "IceCrystals", "CrushedIce", 1.3f, null),
        ["23"] = ("Icicle3", "IceCrystals", "CrushedIce", 1.4f, null),
        ["31"] = ("Penetrate1", "IceCrystals", "CrushedIce", 1.1f, null),
        ["32"] = ("Penetrate2", "IceCrystals", "CrushedIce", 1.2f, pea => pea.bulletNickname = "Penetrate2"),
        ["33"] = ("Penetrate3", "IceCrystals", "CrushedIce", 1.2f, pea => pea.bulletNickname = "Penetrate3"),
    };

    private bool Magic => _ability[0] > 0;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), _ability[0] > 1 ? BallCooldown : PeaCooldown, 0.5f, 1,
        AttackCondition.Target, Vector2.Zero, _ability[1] is 2 or 3 ? HailSkillCooldown : 0);

    protected override void SetAttackOffset() =>
        _plantData = _plantData with { attackOffset = Muzzles.GetValueOrDefault(_abilityShape, Muzzles["00"]) };

    public override void AttackRealize()
    {
        BulletManager.Instance.CreateBullet(Pea(), Node.Position + _plantData.attackOffset, _gridY, Vector2.UnitX,
            updateGridY: true, boundaryRecycle: true, shadowPositionYUpdate: true, struckCallback: HitCallback);
        Tool.PlaySound("Throw");
        Tool.PlaySound("SnowPeaSparkles");
    }

    /// <summary>The record of one pea of this stage, fresh for every shot.</summary>
    internal BulletData Pea()
    {
        var pea = new BulletData
        {
            bulletName = "Pea", image = "ProjectileSnowPea", effectName = "Snowflakes", trail = "Snowflakes",
            audioName = SplatSound(), freeze = 10, speed = 6, shadowOffset = 1, damage = 20, durability = 1, frost = 3,
            harmTypes = Magic ? [HarmType.Magic] : [],
        };
        pea.damage += 10 * Math.Clamp(_ability[1], 0, 3);
        if (_ability[2] >= 1)
            pea.durability += 1;
        if (Looks.TryGetValue(_abilityShape, out var look))
        {
            (pea.image, pea.trail, pea.effectName, pea.shadowOffset) = (look.Image, look.Trail, look.Effect, look.Shadow);
            look.More?.Invoke(pea);
        }

        // The first frost stage chills harder whichever path leads the look.
        if (_ability[0] == 1)
        {
            pea.frost = 10;
            pea.trail = "LawBall11";
        }

        return pea;
    }

    /// <summary>One icicle of the hail.</summary>
    internal BulletData HailIcicle()
    {
        var icicle = new BulletData
        {
            bulletName = "Pea", bulletNickname = "SnowSkill22", image = "ProjectileSnowPea", effectName = "CrushedIce",
            audioName = SplatSound(), freeze = 10, shadowOffset = 1, trail = "IceCrystals", frost = 3,
            harmTypes = Magic ? [HarmType.Magic] : [],
        };
        if (_ability[1] == 2)
            (icicle.speed, icicle.image, icicle.damage) = (10, "Icicle2", 40);
        else if (_ability[1] == 3)
            (icicle.speed, icicle.image, icicle.damage) = (13, "Icicle3", 50);
        return icicle;
    }

    /// <summary>One splinter of a shard that burst.</summary>
    internal BulletData Splinter() => new()
    {
        bulletName = "Pea", image = "Penetrate4", effectName = "CrushedIce", audioName = SplatSound(), freeze = 3,
        frost = Magic ? 4 : 3, damage = _ability[1] > 0 ? 13 : 10, durability = 1, shadowOffset = 0.7f,
        harmTypes = Magic ? [HarmType.Magic] : [],
    };

    /// <summary>After each hit of a pea or icicle: the splinter star from the point it struck, and the frost circle of the third frost stage.</summary>
    protected virtual void HitCallback(BulletBase bullet, BiologyBase target)
    {
        Vector2 at = bullet.Node.Position;
        int row = bullet.GetGridY();
        if (_ability[2] is 2 or 3)
        {
            int count = _ability[2] == 2 ? 4 : 10;
            for (int i = 0; i < count; i++)
            {
                float angle = MathF.PI / count + 2 * MathF.PI / count * i;
                BulletManager.Instance.CreateBullet(Splinter(), at, row,
                    new Vector2(MathF.Cos(angle), MathF.Sin(angle)), excludedTargetIDs: [target.InstanceID],
                    updateGridY: true, boundaryRecycle: true, shadowPositionYUpdate: true);
            }
        }

        if (_ability[0] == 3)
        {
            Node circle = EffectManager.Instance.Create("MagicCircleGround", new Vector2(at.X + 0.65f, GameLevelList.GetZombiePosition(row)), -20000);
            circle.Get<MagicCircleGround>()?.Init(row);
        }
    }

    public override void SkillRealize()
    {
        BulletData icicle = HailIcicle();
        float x = Node.Position.X;
        List<BiologyBody> bodies = GetRangeAttackZombieList();
        if (bodies.Count > 0)
            x = bodies.Min(body => body.Position.X);
        float y = Node.Position.Y;

        if (_ability[1] == 2)
            Run(Hail(icicle, new Vector2(x, y), new Vector2(0, -1), 20, 0.15f, 1.2f));
        else if (_ability[1] == 3)
            Run(Hail(icicle, new Vector2(x - 13, y + 10), new Vector2(0.70710677f, -0.70710677f), 50, 0.1f, 4));
        Tool.PlaySound("SnowPeaSparkles");
    }

    /// <summary>Icicles one after another from about 4 units above <paramref name="from"/>; the first at once.</summary>
    private IEnumerable<Wait> Hail(BulletData icicle, Vector2 from, Vector2 direction, int number, float interval, float spread)
    {
        for (int i = 0; i < number; i++)
        {
            Vector2 at = new(from.X + Rng.Range(-spread, spread) - 0.2f, from.Y + Rng.Range(-1f, 1f) + 4);
            BulletManager.Instance.CreateBullet(icicle.Copy(), at, _gridY, direction, updateGridY: false, boundaryRecycle: false,
                shadowPositionYUpdate: false, struckCallback: HitCallback);
            yield return Tool.waitForSecondsGet(interval);
        }
    }

    private static string SplatSound() => "Splat" + Rng.Range(1, SplatSounds + 1);
}
