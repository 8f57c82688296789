/*
 * Links the shovel's button to HandheldManager: a click asks for the shovel, and the manager's
 * change event updates the button's picture. Enabling or disabling the button switches the
 * shovel's active state in the manager. Start subscribes and OnDestroy unsubscribes, so the
 * manager keeps no handler of a destroyed button.
 */
namespace MoonGarden.Game;

/// <summary>The shovel's button. The shovel digs up a plant; the cursor does the digging.</summary>
public sealed class Shovel(Image shovelImage) : Singleton<Shovel>
{
    private readonly Image _shovelImage = shovelImage;

    public void OnClick()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.SetHandheldShovel();
    }

    /// <summary>
    /// Alpha 0 while the shovel is in hand, so it seems to have left its place; any other type
    /// brings it back.
    /// </summary>
    public void OnHandheldTypeChange(HandheldType type) =>
        _shovelImage.Color = _shovelImage.Color.WithAlpha(type == HandheldType.Shovel ? 0 : 1);

    protected override void OnEnable()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.SetShovelActive(true);
    }

    protected override void OnDisable()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.SetShovelActive(false);
    }

    protected override void Start()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.OnHandheldTypeChange += OnHandheldTypeChange;
    }

    protected override void OnDestroy()
    {
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.OnHandheldTypeChange -= OnHandheldTypeChange;
    }
}
