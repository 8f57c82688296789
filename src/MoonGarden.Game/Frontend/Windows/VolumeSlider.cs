/*
 * Turns presses and drags into a clamped value: both go through the Value setter, which redraws
 * the fill and knob before it raises Changed.
 */
namespace MoonGarden.Game;

/// <summary>A bamboo track with a knob, from 0 at the left to 1 at the right. Press anywhere on it, or drag.</summary>
public sealed class VolumeSlider : Component, IPointerTarget, IDragTarget
{
    private readonly float _width;
    private readonly Image _fill;
    private readonly Node _knob;
    private float _value;

    private VolumeSlider(float width, Image fill, Node knob) => (_width, _fill, _knob) = (width, fill, knob);

    /// <summary>Raised on every change, also when the program sets the value.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0, 1);
            Show();
            Changed?.Invoke(_value);
        }
    }

    /// <summary>
    /// Until Value is first set, the knob stays centred and the fill full; set it before
    /// subscribing, as the options window does, and the starting value raises no callback.
    /// </summary>
    public static VolumeSlider Create(Node parent, string name, float x, float y, float width)
    {
        Node node = parent.Child(name, x, y);
        // Reaches 30 units past each end of the track; presses there clamp to 0 or 1.
        node.Add(new Widget(width + 60, 70) { Blocks = true });
        node.Image("Interface/Kit/Track", 0, 0, width, 26);
        Image fill = node.Image("Interface/Kit/Pill", -width / 2, 0, width, 22);
        fill.Pivot = new Vector2(0, 0.5f);
        fill.Color = Palette.Gold;
        Node knob = node.Image("Interface/Kit/Knob", 0, 0, 56).Node;
        return node.Add(new VolumeSlider(width, fill, knob));
    }

    /// <summary>
    /// Local X counts from the track's middle: at width 640, -160 gives 0.5 - 0.25 = 0.25.
    /// </summary>
    void IPointerTarget.OnPointerDown(PointerButton button)
    {
        if (button == PointerButton.Primary)
            Value = 0.5f + Node.ToLocal(Input.PointerInWorld).X / _width;
    }

    void IDragTarget.OnDrag(Vector2 by) => Value = _value + by.X / _width;

    private void Show()
    {
        // Never narrower than its height of 22, which at width 640 takes over below about 0.034.
        _fill.Size = _fill.Size with { X = MathF.Max(22, _width * _value) };
        _fill.Node.Active = _value > 0.01f;
        _knob.LocalPosition = new Vector2(_width * (_value - 0.5f), 0);
    }
}
