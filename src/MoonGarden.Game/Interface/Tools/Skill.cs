/*
 * Runs the cooldown and release of one plant's skill through a button that follows the plant.
 * SkillList creates it from Template and calls Init, which binds the plant and starts the first
 * cooldown. When the shade has run down the skill becomes available, and either a click or Update,
 * guided by the plant's skill mode, calls ReleaseSkill, which starts a whole cooldown again. The
 * button destroys itself when the plant raises OnPlantInvalid.
 */
namespace MoonGarden.Game;

/// <summary>
/// A round button beside a plant with a skill: its shade runs down while the skill cools, a click releases it, and the
/// plant's skill mode may release it by itself.
/// </summary>
public sealed class Skill(Image image, Image imageMask, Image ring) : Component
{
    /// <summary>Beside the plant's feet, in world units.</summary>
    private static readonly Vector2 Offset = new(-0.7f, -0.2f);

    public static readonly Template Template = new("Interface/Skill", node =>
    {
        Node canvas = node.Canvas("Button", SortingLayer.Interface, 8);
        Image ring = canvas.Image("Interface/Hud/SkillRing", 0, 0, 76, 76);
        // The skill's own picture comes with the plant it serves.
        Image picture = ring.Node.Child("Picture").Add(new Image(null, 54, 54));
        Image mask = ring.Node.Image("Interface/Cards/Cooldown", 0, 0, 54, 54);
        mask.FillMode = FillMode.Clockwise;
        mask.HitAlpha = 0;
        // The component is looked up at click time because it is added to the node only after this
        // handler is set.
        ring.OnClick(() => node.Require<Skill>().OnClick()).Swell = 0.1f;
        node.Add(new Skill(picture, mask, ring));
    });

    private readonly Image _image = image;
    private readonly Image _imageMask = imageMask;
    private readonly Image _ring = ring;
    /// <summary>
    /// Unset until Init; Update and OnDestroy test it with Exists before using it.
    /// </summary>
    private PlantBase _plantBase = null!;
    private bool _available;

    public bool Available => _available;

    public PlantBase Plant => _plantBase;

    public void Init(PlantBase plantBase)
    {
        _plantBase = plantBase;
        plantBase.OnPlantInvalid += Gone;
        string picture = $"Skill/{plantBase.PlantName}#{plantBase.GetAbilityShape()}";
        // With no picture for this plant and ability shape, the button shows just its ring and
        // shade.
        Picture? found = Assets.HasPicture(picture) ? Assets.Picture(picture) : null;
        _image.Picture = found;
        _imageMask.Picture = Assets.Picture("Interface/Cards/Cooldown");
        // A new skill starts half cooled: with a skillCooldown of 30 it is ready after 15 seconds.
        SetCooldown(0.5f);
        Place();
    }

    /// <summary>A fraction of a whole cooldown still to run, in game time.</summary>
    public void SetCooldown(float cooldown)
    {
        _available = false;
        _image.Color = Color.Grey(0.6f);
        _ring.Picture = Assets.Picture("Interface/Hud/SkillRing");
        // A forced release can come in mid-cooldown; the old run-down must stop, or it would make
        // the skill available too early.
        _imageMask.KillTweens();
        _imageMask.Fill = cooldown;
        _imageMask.TweenFill(0, _plantBase.PlantData.skillCooldown * cooldown).Eased(Ease.Linear).OnComplete(() =>
        {
            _available = true;
            _image.Color = Color.White;
            _ring.Picture = Assets.Picture("Interface/Hud/SkillRing#Ready");
            _ring.Node.TweenPunchScale(new Vector2(0.2f), 0.4f, swings: 2);
        });
    }

    public void ReleaseSkill()
    {
        // A silenced plant keeps its skill: no cooldown starts and the button stays ready, so an
        // automatic release is tried again on the next update.
        if (_plantBase.SilentRemainingTime > 0)
            return;
        _plantBase.ReleaseSkill();
        SetCooldown(1);
    }

    /// <summary>
    /// Skips both the silence and the availability checks, yet still starts a whole cooldown.
    /// </summary>
    public void ForceReleaseSkill()
    {
        _plantBase.ReleaseSkill();
        SetCooldown(1);
    }

    public void OnClick()
    {
        // In Zombie play the player does not command the plants, so a click only buzzes; Update
        // can still release the skill.
        if (!_available || GameLevelList.gameplayType == GameplayType.Zombie)
        {
            Tool.PlaySound("Buzzer");
            return;
        }

        Tool.PlaySound("Tap");
        ReleaseSkill();
    }

    protected override void Update()
    {
        if (!_plantBase.Exists())
            return;

        // Follows the plant each frame, as the button is not its child.
        Place();
        if (_available && ShouldRelease())
            ReleaseSkill();
    }

    protected override void OnDestroy()
    {
        if (_plantBase.Exists())
            _plantBase.OnPlantInvalid -= Gone;
    }

    private void Place() => Node.Position = _plantBase.Node.Position + Offset;

    /// <summary>
    /// Stops the shade before the node goes, so its completion cannot touch a destroyed button.
    /// </summary>
    private void Gone()
    {
        _imageMask.KillTweens();
        Node.Destroy();
    }

    /// <summary>
    /// Manual and Automatic answer at once; what remains is the intelligent mode, which waits until
    /// the skill would be of use to this particular plant.
    /// </summary>
    private bool ShouldRelease()
    {
        switch (_plantBase.GetSkillMode())
        {
            case SkillMode.Manual:
                return false;
            case SkillMode.Automatic:
                return true;
        }

        // The second entry of Ability chooses the rule for some plants; a shorter list counts as
        // 0, which never releases for SunFlower or CherryBomb.
        int secondPath = _plantBase.Ability.Count > 1 ? _plantBase.Ability[1] : 0;
        List<string> buffs = GameManager.Instance.Exists() ? GameManager.Instance.GetBuffNameList() : [];
        GlobalZombie? zombies = GlobalZombie.Instance.Exists() ? GlobalZombie.Instance : null;
        bool hasTarget = zombies?.HasTarget == true;
        int targetCount = zombies?.TargetCount ?? 0;
        // SunFlower on path 3 releases if either buff is missing, so with AttackSpeed alone it
        // still fires. CherryBomb on path 2 needs two targets; on path 3 one is enough while
        // PlantManager has a HitPlant. Plants not named here need a zombie within their skill's
        // range.
        return _plantBase.PlantName switch
        {
            "SunFlower" => secondPath switch
            {
                2 => !buffs.Contains("ProduceSpeed"),
                3 => !buffs.Contains("AttackSpeed") || !buffs.Contains("ProduceSpeed"),
                _ => false,
            },
            "PotatoMine" or "StarfruitGod" => hasTarget,
            "CherryBomb" => secondPath switch
            {
                2 => targetCount >= 2,
                3 => targetCount > 1 || ((PlantManager.Instance.Exists() && PlantManager.Instance.HitPlant.Exists()) && hasTarget),
                _ => false,
            },
            "SunShroom" => true,
            _ => _plantBase.GetRangeSkillZombieList().Count > 0,
        };
    }
}
