namespace MoonGarden.Game;

/// <summary>
/// A falling star: a ring on the lawn warns where it comes down, and at the impact it strikes every zombie on the lawn and
/// throws rays of star bullets all round. Its power sets the rays and the blow; its level the bullets and the star.
/// </summary>
public sealed class SuperStar(Node bulletAnchor, Node shape, Node warning) : Component, ISuperStar
{
    /// <summary>Game seconds from the call to the impact.</summary>
    public const float FallSeconds = 1.4f;

    /// <summary>Where the star starts its fall, from the point it strikes, in world units.</summary>
    private static readonly Vector2 FallFrom = new(-5, 9);

    private readonly float _bulletDistanceFromCenter = 0.6f;
    private readonly float _bulletSpacing = 0.45f;
    private int _bulletDamage;
    private int _bulletRowCount;
    private int _bulletColumnCount;
    private int _fallDamage;
    private bool _isAir;
    private string _starImage = "Star1";
    private bool _struck;

    /// <summary>Homing bullets with the brighter splash.</summary>
    public bool IsAdvanced { get; init; }

    public int FallDamage => _fallDamage;

    public int Bullets => _bulletRowCount * _bulletColumnCount;

    public void Init(int level, int power)
    {
        _isAir = level >= 2;
        _starImage = level >= 2 ? "Star2" : "Star1";
        (_bulletRowCount, _bulletColumnCount) = power switch
        {
            1 => (10, 2), 2 => (20, 2), 3 => (20, 3), 4 => (25, 4), 5 => (30, 4), 6 => (35, 4), 7 => (28, 5), 8 => (32, 5),
            _ => (36, 5),
        };
        _bulletDamage = level == 1 ? 35 : 40;
        int extra = power >= 10 ? 18 * power - 162 : 0;
        _fallDamage = (level == 1 ? 120 : 200) * power + extra * (level == 1 ? 3 : 5);
        float size = MathF.Min(0.55f + 0.05f * power, 1) + (power >= 10 ? 0.01f * (power - 9) : 0);
        shape.Scale = new Vector2(size);

        shape.LocalPosition = FallFrom;
        shape.TweenLocalPosition(Vector2.Zero, FallSeconds).Eased(Ease.InQuad).OnComplete(AttackRealize);
        shape.TweenRotation(-720, FallSeconds);
        warning.Scale = new Vector2(0.2f, 0.08f);
        warning.TweenScale(new Vector2(1, 0.4f), FallSeconds * 0.8f).Eased(Ease.OutBack);
    }

    public void AttackRealize()
    {
        if (_struck)
            return;
        _struck = true;
        Tool.PlaySound("Doomshroom");
        var record = new BulletData
        {
            bulletName = "Pea", image = _starImage, audioName = "Splat" + Rng.Range(1, 4), shadowOffset = 1,
            damage = _bulletDamage, isAir = _isAir, effectName = IsAdvanced ? "StarParticles2" : "StarParticles1",
            harmTypes = [],
        };
        Vector2 centre = bulletAnchor.Position;
        for (int i = 0; i < _bulletRowCount; i++)
        {
            float angle = (i / (float)_bulletRowCount * 360 + 45) * MathF.PI / 180;
            Vector2 way = new(MathF.Cos(angle), MathF.Sin(angle));
            for (int j = 0; j < _bulletColumnCount; j++)
            {
                BulletManager.Instance.CreateBullet(record.Copy(), centre + (_bulletDistanceFromCenter + _bulletSpacing * j) * way,
                    -1, way, updateGridY: true, boundaryRecycle: true, shadowPositionYUpdate: true, lockingTarget: IsAdvanced,
                    lockingCountdown: 0.2f, lockingEmptyLeft: true, rotation: true);
            }
        }

        if (GlobalZombie.Instance.Exists())
        {
            foreach (BiologyBody body in GlobalZombie.Instance.rangeBiology.GetBiologyList())
                body.BiologyBase.Hit(new DamageData(_fallDamage));
        }

        EffectManager.Instance.Create("BombSuperStar", centre, 0);
        Node.Destroy();
    }
}
