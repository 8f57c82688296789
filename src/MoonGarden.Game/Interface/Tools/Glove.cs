/*
 * Links the glove's button to HandheldManager, which holds what the cursor carries. A click asks
 * the manager for the glove, and the manager's change event hides or shows the picture on the
 * button. OnEnterCooldown runs a shade down over the button and keeps IsCoolingDown true until the
 * shade is gone. Enabling and disabling the button also tells the manager whether the glove is
 * active.
 */
namespace MoonGarden.Game;

/// <summary>The glove's button: it hands out the glove, and cools down after a plant has been moved with it.</summary>
public sealed class Glove(Image gloveImage, Image maskImage) : Singleton<Glove>
{
    /// <summary>Seconds, before the level's own change.</summary>
    public const float BaseCooldown = 20;

    private readonly Image _gloveImage = gloveImage;
    private readonly Image _maskImage = maskImage;
    private bool _isCoolingDown;

    public bool IsCoolingDown => _isCoolingDown;

    public void OnClick()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.SetHandheldGlove();
    }

    /// <summary>In game time.</summary>
    public void OnEnterCooldown()
    {
        _isCoolingDown = true;
        // Drops a run-down still in progress, so that two tweens never drive the same fill.
        _maskImage.KillTweens();
        _maskImage.Node.Active = true;
        _maskImage.Fill = 1;
        // The level's gloveTime is added to the base: -5 would give 15 seconds, 0 gives the full
        // 20.
        _maskImage.TweenFill(0, GameLevelList.GetGameLevel().gloveTime + BaseCooldown).Eased(Ease.Linear).OnComplete(() =>
        {
            _isCoolingDown = false;
            _maskImage.Node.Active = false;
            _gloveImage.Node.TweenPunchScale(new Vector2(0.15f), 0.35f, swings: 1);
        });
    }

    /// <summary>
    /// The picture stays hidden while a plant is held too, since the glove is then still in use.
    /// Only alpha changes, so the tint survives.
    /// </summary>
    public void OnHandheldTypeChange(HandheldType type) =>
        _gloveImage.Color = _gloveImage.Color.WithAlpha(type is HandheldType.Glove or HandheldType.Plant ? 0 : 1);

    protected override void OnEnable()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.SetGloveActive(true);
    }

    protected override void OnDisable()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.SetGloveActive(false);
    }

    protected override void Start()
    {
        _maskImage.Node.Active = false;
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.OnHandheldTypeChange += OnHandheldTypeChange;
    }

    protected override void OnDestroy()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.OnHandheldTypeChange -= OnHandheldTypeChange;
    }
}
