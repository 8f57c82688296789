namespace MoonGarden.Game;

/// <summary>A zombie's looks, on its child "Shape": the hit flash, the status tints, and the way in for clip events.</summary>
public class ZombieShapeBase : Component
{
    private const float HitSeconds = 0.25f;
    private const float HighlightExposure = 1.8f;

    private static readonly Color FrozenColour = new(0, 0.4628f, 1, 1);
    private static readonly Color PoisonColour = new(0.047f, 0.85f, 0.0196f, 1);

    // Paper ash drifting from the neck of a corpse.
    private static readonly ParticleStyle PaperAsh = new("Particle/Paper")
    {
        Rate = 8,
        Life = (0.9f, 1.5f),
        Speed = (0.3f, 0.9f),
        Direction = (60, 120),
        Size = (0.14f, 0.26f),
        Gravity = -0.3f,
        Spin = (-200, 200),
        Angle = (0, 360),
        Drag = 0.6f,
        Area = new Vector2(0.3f, 0.1f),
        Colors = [Color.Hex("#f6ecd6"), Color.Hex("#e8d9b8"), Color.Hex("#ffd95a"), Color.Hex("#8a7f86")],
        Fade = (0.1f, 0.5f),
    };

    protected ZombieBase _zombieBase = null!;
    protected Node? _biologyTwoParent;
    protected readonly List<Sprite> _biologyTwoSpriteRendererList = [];
    protected readonly List<Material> _biologyTwoMaterialList = [];
    protected readonly List<Sprite> _spriteRendererList = [];
    protected readonly List<Material> _spriteMaterialList = [];
    protected float _hitSustain;
    protected float _currentExposure = 1;
    protected float _defaultExposure = 1;
    protected float _highlightExposure = HighlightExposure;
    protected float _biologyTwoHitSustain;
    protected float _biologyTwoCurrentExposure = 1;
    private Particles? _ash;

    /// <summary>The part that draws a held shield or item; none for most kinds.</summary>
    public string? BiologyTwoPart { get; init; }

    /// <summary>Where a corpse sheds its ash, in the shape's units.</summary>
    public Vector2 Neck { get; init; } = new(-0.05f, 1.18f);

    public IReadOnlyList<Sprite> SpriteRendererList => _spriteRendererList;

    public ZombieBase Zombie => _zombieBase;

    /// <summary>
    /// Parts that are hidden when the zombie is made and shown as it wears down, a sleeve or a dented cone: they flash and
    /// tint with the rest once they show. Any other part hidden at first, a puff of steam, keeps its own colours.
    /// </summary>
    public static readonly IReadOnlyList<string> LaterParts =
    [
        "sleeve", "armour-2", "armour-3", "pauldron-2", "crack", "crack-2", "rips", "hat-2", "arm-back-2", "arm-front-2",
        "sheet-2", "sheet-3", "tear", "tear-2", "tear-3", "torn", "torn-2",
    ];

    protected override void Awake()
    {
        _zombieBase = Node.Parent!.Require<ZombieBase>();
        foreach (Sprite sprite in Node.GetAll<Sprite>())
            AddSpriteRenderer(sprite);
        foreach (string part in LaterParts)
        {
            if (Node.Search(part) is { Active: false } later)
            {
                foreach (Sprite sprite in later.GetAll<Sprite>(includeInactive: true))
                    AddSpriteRenderer(sprite);
            }
        }

        if (BiologyTwoPart is null)
            return;
        _biologyTwoParent = Node.Search(BiologyTwoPart);
        // The held item wears down through its pictures "sheet", "sheet-2" and "sheet-3".
        foreach (string stage in (string[])[BiologyTwoPart, BiologyTwoPart + "-2", BiologyTwoPart + "-3"])
        {
            if (Node.Search(stage) is not { } two)
                continue;
            foreach (Sprite sprite in two.GetAll<Sprite>(includeInactive: true))
            {
                _biologyTwoSpriteRendererList.Add(sprite);
                _biologyTwoMaterialList.Add(sprite.Material!);
            }
        }
    }

    public void AddSpriteRenderer(Sprite sprite)
    {
        if (_spriteRendererList.Contains(sprite))
            return;
        _spriteRendererList.Add(sprite);
        sprite.Material = Tool.MaterialGet(PlantShapeBase.MaterialName).Copy();
        AddMaterial(sprite.Material);
    }

    public void AddMaterial(Material material) => _spriteMaterialList.Add(material);

    public void HitEffect() => _hitSustain = HitSeconds;

    public void BiologyTwoHitEffect() => _biologyTwoHitSustain = HitSeconds;

    protected override void Update()
    {
        if (_hitSustain > 0)
        {
            _hitSustain -= Time.Delta;
            SetMaterialExposure(_highlightExposure);
        }
        else
        {
            SetMaterialExposure(_defaultExposure);
        }

        if (_biologyTwoMaterialList.Count == 0)
            return;
        if (_biologyTwoHitSustain > 0)
        {
            _biologyTwoHitSustain -= Time.Delta;
            SetBiologyTwoMaterialExposure(_highlightExposure);
        }
        else
        {
            SetBiologyTwoMaterialExposure(_defaultExposure);
        }
    }

    public void SetMaterialExposure(float exposure)
    {
        if (exposure == _currentExposure)
            return;
        _currentExposure = exposure;
        foreach (Material material in _spriteMaterialList)
            material.Exposure = exposure;
    }

    public void SetBiologyTwoMaterialExposure(float exposure)
    {
        if (exposure == _biologyTwoCurrentExposure)
            return;
        _biologyTwoCurrentExposure = exposure;
        foreach (Material material in _biologyTwoMaterialList)
            material.Exposure = exposure;
    }

    /// <summary>The status tint on the sprites now; white when none.</summary>
    public Color Tint { get; private set; } = Color.White;

    /// <summary>What the status tint makes of the sprites' colours, as their material lays it on.</summary>
    public Color ShownTint => _spriteMaterialList.Count > 0 ? _spriteMaterialList[0].ShownTint : Color.White;

    public void SetMaterialColor(Color color)
    {
        Tint = color;
        foreach (Material material in _spriteMaterialList)
            material.Tint = color;
    }

    public void defaultColor() => SetMaterialColor(Color.White);

    public void FreezeEffect() => SetMaterialColor(FrozenColour);

    public void PoisonEffect() => SetMaterialColor(PoisonColour);

    /// <summary>While it climbs out of the ground the zombie is seen only above the ground line.</summary>
    public void SetSpriteRendererMaskVisible(bool visible)
    {
        foreach (Sprite sprite in _spriteRendererList)
            sprite.Masked = visible;
    }

    /// <summary>The head is off: paper ash drifts from the neck until the zombie falls.</summary>
    public virtual void BecomeCorpse()
    {
        if (_ash.Exists())
            return;
        Node neck = Node.Child("Ash", Neck.X, Neck.Y);
        _ash = neck.Add(new Particles(PaperAsh) { Layer = SortingLayer.Subject, Order = 30000 });
    }

    public virtual void Revive()
    {
        if (_ash.Exists())
            _ash.Node.Destroy();
        _ash = null;
    }

    /// <summary>A zombie that fights for the plants is told apart by its looks.</summary>
    public virtual void ShowSide(CampType camp) { }

    // Clip events, passed on to the zombie.
    public void DeathRealize()
    {
        if (_ash.Exists())
            _ash.Emitting = false;
        _zombieBase.DeathRealize();
    }

    public void AttackRealize() => _zombieBase.AttackRealize();

    public void AttackExtraRealize() => _zombieBase.AttackExtraRealize();

    public void SetWalkSpeedAnimation(float speed) => _zombieBase.SetWalkSpeedAnimation(speed);

    public void SkillEnd() => _zombieBase.SkillEnd();

    public void EnableDefaultColliderConfig() => _zombieBase.EnableDefaultColliderConfig();

    public void DisableDefaultColliderConfig() => _zombieBase.DisableDefaultColliderConfig();

    // Which fall a zombie sounds is a chance of its own, mixed from its node and how often it has fallen, so that a sound
    // never changes the course of the battle that the game's own stream decides.
    private ulong _falls;

    public void PlayDeathSound() => Tool.PlaySound($"ZombieFalling{1 + (int)(Mixed((ulong)Node.Id * 31 + _falls++) & 1)}");

    /// <summary>Spreads neighbouring numbers over every bit.</summary>
    private static ulong Mixed(ulong x)
    {
        ulong z = x + 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    public void PlayJumpSound() => Tool.PlaySound("Polevault");

    /// <summary>The ash stops when the body lands.</summary>
    public void StopAsh()
    {
        if (_ash.Exists())
            _ash.Emitting = false;
    }
}
