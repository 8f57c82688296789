namespace MoonGarden.Engine;

/// <summary>Makes its node clickable through the node's widget. It swells under the pointer and sinks when pressed.</summary>
public sealed class Button : Component, IPointerTarget
{
    private const float Responsiveness = 0.4f;

    private readonly Material _light = new();
    private Picture? _normalPicture;
    private Image? _face;

    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>How much it grows under the pointer; 0 keeps it still.</summary>
    public float Swell { get; set; } = 0.04f;

    /// <summary>How its image is dimmed while it is off; white leaves the dimming to the owner.</summary>
    public Color OffTint { get; set; } = Color.Grey(0.6f);

    /// <summary>Pictures for the node's image in each state, where brightening and dimming are not enough.</summary>
    public (Picture? Hovered, Picture? Pressed, Picture? Disabled) Pictures { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    void IPointerTarget.OnPointerEnter() => IsHovered = true;

    void IPointerTarget.OnPointerExit() => IsHovered = false;

    void IPointerTarget.OnPointerDown(PointerButton button) => IsPressed |= button == PointerButton.Primary;

    void IPointerTarget.OnPointerUp(PointerButton button) => IsPressed &= button != PointerButton.Primary;

    void IPointerTarget.OnClick(PointerButton button)
    {
        if (Interactable && button == PointerButton.Primary)
            Clicked?.Invoke();
    }

    protected override void Start()
    {
        _face = Node.Get<Image>();
        _face?.Material ??= _light;
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    protected override void Update()
    {
        (float scale, float exposure, Picture? picture) = (Interactable, IsPressed && IsHovered, IsHovered) switch
        {
            (false, _, _) => (1, 1, Pictures.Disabled),
            (_, true, _) => (1 - Swell, 0.9f, Pictures.Pressed),
            (_, _, true) => (1 + Swell, 1.1f, Pictures.Hovered),
            _ => (1f, 1f, null),
        };

        // Through the pose, so that the hit area holds still and tweens of the node's own scale are left alone.
        float eased = float.Lerp(Node.Pose.Scale.X, scale, Responsiveness);
        Node.Pose.Scale = new Vector2(MathF.Abs(eased - scale) < 1e-3f ? scale : eased);
        _light.Exposure = exposure;
        _light.Tint = Interactable || picture is not null ? Color.White : OffTint;
        Show(picture);
    }

    private void Show(Picture? picture)
    {
        if (_face is null || (picture ?? _normalPicture) is null)
            return;
        _normalPicture ??= _face.Picture;
        _face.Picture = picture ?? _normalPicture;
        if (picture is null)
            _normalPicture = null;
    }
}
