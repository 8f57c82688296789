namespace MoonGarden.Engine;

/// <summary>
/// A value between a least and a greatest one along a track as wide as its node's widget. Press anywhere on the track, or
/// drag. The picture is the caller's: <see cref="Fill"/> grows from the left and <see cref="Knob"/> rides the value.
/// </summary>
public sealed class Slider(float width) : Component, IPointerTarget, IDragTarget
{
    private float _value;
    private float _dragged;

    /// <summary>Raised when the value shown changes, from the player or from code; never when only the range is set.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    /// <summary>Values snap to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    public Node? Knob { get; set; }

    public Image? Fill { get; set; }

    /// <summary>Where the value sits along the track, from 0 to 1.</summary>
    public float Normalized => Max > Min ? (_value - Min) / (Max - Min) : 0;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the range and keeps the value inside it, silently.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        Set(_value, notify: false);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetWithoutNotify(float value) => Set(value, notify: false);

    void IPointerTarget.OnPointerDown(PointerButton button)
    {
        if (!Interactable || button != PointerButton.Primary)
            return;
        float along = Math.Clamp(0.5f + Node.ToLocal(Input.PointerInWorld).X / width, 0, 1);
        _dragged = Min + along * (Max - Min);
        Value = _dragged;
    }

    void IDragTarget.OnDrag(Vector2 by)
    {
        if (!Interactable)
            return;
        // Keeps the unsnapped place, so that slow drags over whole-number steps still move.
        _dragged = Math.Clamp(_dragged + by.X / width * (Max - Min), Min, Max);
        Value = _dragged;
    }

    protected override void Start() => Show();

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value))
            value = Min;
        value = Math.Clamp(value, Min, Max);
        if (WholeNumbers)
            value = MathF.Round(value);
        if (value == _value)
            return;
        _value = value;
        _dragged = value;
        Show();
        if (notify)
            Changed?.Invoke(value);
    }

    private void Show()
    {
        float along = Normalized;
        Knob?.LocalPosition = new Vector2(width * (along - 0.5f), Knob.LocalPosition.Y);
        if (Fill is not null)
        {
            Fill.Size = Fill.Size with { X = MathF.Max(Fill.Size.Y, width * along) };
            Fill.Node.Active = along > 0.005f;
        }
    }
}
