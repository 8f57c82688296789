namespace MoonGarden.Game;

/// <summary>
/// The looks of a plant, on its child "Shape": the rig, the clips and how bright its sprites are. The clips' events reach the
/// plant through the relays here.
/// </summary>
/// <remarks>
/// A kind's shape picks its stage's clips in <see cref="UpgradeShape"/>; the base stage "00" needs nothing there. A shape
/// outlives its plant by the wilt, so that every death is seen.
/// </remarks>
public class PlantShapeBase : Component
{
    public const string MaterialName = "GameUnitShaderMat";

    private const float HitFlashSeconds = 0.25f;
    private const float GlowStep = 0.12f, GlowStepSeconds = 0.05f;
    private const float WiltSeconds = 0.45f;

    private static readonly ParticleStyle Leaves = new("Particle/Leaf")
    {
        Burst = 6, Area = new(0.6f, 0.5f), Life = (0.5f, 0.8f), Speed = (1.2f, 2.4f), Direction = (30, 150),
        Size = (0.5f, 0.8f), Spin = (-360, 360), Gravity = 7, Fade = (0, 0.5f),
        Colors = [Color.Hex("#7cc353"), Color.Hex("#58a447"), Color.Hex("#c9ec74")],
    };

    protected PlantBase _plantBase = null!;
    protected Animator _animator = null!;
    protected readonly List<Sprite> _spriteRendererList = [];
    protected readonly List<Material> _spriteMaterialList = [];
    protected bool _isSelect;
    internal float _hitSustain;
    protected bool _isGlow;
    private float _currentExposure = 1;
    private readonly float _defaultExposure = 1;
    private readonly float _highlightExposure = 1.8f;
    private readonly float _glowExposure = 2.5f;
    private bool _wilting;

    /// <summary>What the plant scatters as it wilts.</summary>
    protected virtual ParticleStyle WiltParticles => Leaves;

    public PlantBase Plant => _plantBase;

    public Animator Animator => _animator;

    protected override void Awake()
    {
        _plantBase = Node.Parent!.Require<PlantBase>();
        _animator = Node.Require<Animator>();
    }

    protected override void Update()
    {
        if (_isGlow || _wilting)
            return;

        float target = _defaultExposure;
        if (_isSelect || _hitSustain > 0)
        {
            target = _highlightExposure;
            if (_hitSustain > 0)
                _hitSustain -= Time.Delta;
        }

        SetMaterialExposure(target);
    }

    /// <summary>Whether a plant of this look carries a skill button.</summary>
    protected virtual bool HasSkill(string look) => false;

    /// <summary>Called once by the plant's <c>Init</c>. A kind sets its stage's clip variants here, then calls the base.</summary>
    public virtual void UpgradeShape()
    {
        if (HasSkill(_plantBase.GetAbilityShape()) && !_plantBase.GetPreview() && SkillList.Instance.Exists())
            _plantBase.SetSkill(SkillList.Instance.CreateSkill(_plantBase));
        GetSpriteMaterialList();
    }

    /// <summary>Gives every shown sprite a material of its own, so that this plant can brighten alone.</summary>
    public void GetSpriteMaterialList()
    {
        _spriteRendererList.AddRange(Node.GetAll<Sprite>());
        Material shared = Tool.MaterialGet(MaterialName);
        foreach (Sprite sprite in _spriteRendererList)
        {
            sprite.Material = shared.Copy();
            _spriteMaterialList.Add(sprite.Material);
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

    public void SelectChange(bool isSelect) => _isSelect = isSelect;

    public void HitEffect() => _hitSustain = HitFlashSeconds;

    /// <summary>About 1.3 s of game time: up to the glow's brightness and down again.</summary>
    public void GlowEffect() => Run(Glow());

    public IEnumerable<Wait> Glow()
    {
        _isGlow = true;
        SetMaterialExposure(_defaultExposure);
        float exposure = _defaultExposure;
        while (exposure < _glowExposure)
        {
            exposure += GlowStep;
            SetMaterialExposure(exposure);
            yield return Tool.waitForSecondsGet(GlowStepSeconds);
        }

        while (exposure > _defaultExposure)
        {
            exposure -= GlowStep;
            SetMaterialExposure(exposure);
            yield return Tool.waitForSecondsGet(GlowStepSeconds);
        }

        SetMaterialExposure(_defaultExposure);
        _isGlow = false;
    }

    // Relays of the clips' events.
    public void AttackRealize() => _plantBase.AttackRealize();

    public void AttackEnd() => _plantBase.AttackEnd();

    public void SkillRealize() => _plantBase.SkillRealize();

    public void SkillEnd() => _plantBase.SkillEnd();

    public void SpecialRealize() => _plantBase.SpecialRealize();

    public void SpecialEnd() => _plantBase.SpecialEnd();

    public void Death() => _plantBase.Death();

    /// <summary>How the figure goes once its plant has: it stops and sinks into the ground, then is destroyed.</summary>
    protected virtual void Vanish()
    {
        _animator.Speed = 0;
        Node.TweenScale(new Vector2(1.25f, 0.05f), WiltSeconds).Eased(Ease.InBack);
        Node.TweenAlpha(0, WiltSeconds).Eased(Ease.InCubic).OnComplete(Node.Destroy);
    }

    /// <summary>
    /// Leaves the plant, which is about to go, and sinks into the ground where it stood, scattering leaves. The plant's own
    /// object goes at once, so nothing can hit or count it while the eye still sees it.
    /// </summary>
    internal void Wilt(SortingLayer layer, int order)
    {
        if (_wilting || _plantBase.Node.Parent is not { } lawn)
            return;
        _wilting = true;
        SetMaterialExposure(_defaultExposure);

        Node.Add(new SortingGroup(layer, order));
        Node.SetParent(lawn);
        Vanish();

        Node litter = lawn.Child("Litter");
        litter.Position = Node.Position + new Vector2(0, 0.5f);
        litter.Add(new Particles(WiltParticles) { Layer = layer, Order = order + 1, RemovesNode = true });
    }
}
