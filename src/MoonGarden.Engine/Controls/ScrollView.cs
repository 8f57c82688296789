namespace MoonGarden.Engine;

/// <summary>
/// Shows a tall or wide <see cref="Content"/> through a window of its node's size. The wheel and a drag anywhere in it
/// move the content, never past its ends; a thin bar at the edge shows where the window is and can be dragged too.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    /// <summary>Canvas units a notch of the wheel moves.</summary>
    private const float NotchStep = 120;

    /// <summary>The share of the way to the wheel's target covered in a tick.</summary>
    private const float Glide = 0.3f;

    private const float BarWidth = 10;

    private readonly ClipRect _window;
    private readonly Block _bar;
    private float _offset, _target;

    /// <param name="horizontal">Scrolls sideways, from the left edge, in place of downwards from the top.</param>
    public ScrollView(Node node, float width, float height, bool horizontal = false)
    {
        Horizontal = horizontal;
        _window = node.Add(new ClipRect(width, height) { Blocks = true });
        Content = node.Child("Content");
        _bar = node.Child("Bar").Add(new Block(BarWidth, BarWidth) { Color = Color.White.Faded(0.45f) });
        _bar.Node.Add(new BarHandle(this));
    }

    public bool Horizontal { get; }

    /// <summary>Lay the rows out from its top left corner, which starts at the window's top left corner.</summary>
    public Node Content { get; }

    /// <summary>How long the content is along the way it scrolls, in canvas units.</summary>
    public float Extent { get; set; }

    /// <summary>From 0 at the start to <see cref="Travel"/>.</summary>
    public float Offset
    {
        get => _offset;
        set => _offset = _target = Math.Clamp(value, 0, Travel);
    }

    public float Travel => MathF.Max(0, Extent - Length);

    private float Length => Horizontal ? _window.Size.X : _window.Size.Y;

    /// <summary>Lays the content's children out in rows of <paramref name="columns"/> cells and sets the extent.</summary>
    public void Arrange(int columns, Vector2 cell, Vector2 gap = default)
    {
        Vector2 used = Layout.Grid(Content, columns, cell, gap);
        Extent = Horizontal ? used.X : used.Y;
        Offset = _offset;
    }

    /// <summary>Scrolls just far enough that the content's span from <paramref name="from"/> to <paramref name="to"/> shows.</summary>
    public void Reveal(float from, float to) =>
        Offset = Math.Clamp(_offset, to - Length, from);

    void IDragTarget.OnDrag(Vector2 by) => Offset = _offset + (Horizontal ? -by.X : by.Y);

    void IWheelTarget.OnWheel(float notches) => _target = Math.Clamp(_target - notches * NotchStep, 0, Travel);

    protected override void Update()
    {
        _offset = MathF.Abs(_target - _offset) < 0.5f ? _target : float.Lerp(_offset, _target, Glide);
        Place();
    }

    protected override void Start() => Place();

    private void Place()
    {
        Rect window = _window.Rect;
        Content.LocalPosition = Horizontal ? new Vector2(window.XMin - _offset, window.YMax) : new Vector2(window.XMin, window.YMax + _offset);

        _bar.Node.Active = Travel > 0;
        if (Travel <= 0)
            return;

        float length = MathF.Max(BarWidth * 3, Length * Length / Extent);
        float along = (Length - length) * _offset / Travel;
        (_bar.Size, _bar.Node.LocalPosition) = Horizontal
            ? (new Vector2(length, BarWidth), new Vector2(window.XMin + along + length / 2, window.YMin + BarWidth))
            : (new Vector2(BarWidth, length), new Vector2(window.XMax - BarWidth, window.YMax - along - length / 2));
    }

    /// <summary>The bar moves the window the other way from a drag of the content, and further.</summary>
    private sealed class BarHandle(ScrollView view) : Component, IPointerTarget, IDragTarget
    {
        void IDragTarget.OnDrag(Vector2 by)
        {
            float barTravel = view.Length - (view.Horizontal ? view._bar.Size.X : view._bar.Size.Y);
            if (barTravel > 0)
                view.Offset += (view.Horizontal ? by.X : -by.Y) * view.Travel / barTravel;
        }
    }
}
