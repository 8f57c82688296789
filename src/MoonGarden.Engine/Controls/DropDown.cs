namespace MoonGarden.Engine;

/// <summary>
/// A box that shows one of its options in <paramref name="caption"/>. A click unfolds them all below it, over everything
/// else; a click on one chooses it, and a click anywhere else folds them away.
/// </summary>
/// <remarks>Only the player's choice of another option raises <see cref="Changed"/>; setting <see cref="Value"/> raises nothing.</remarks>
public sealed class DropDown(Label caption, IReadOnlyList<string> options) : Component, IPointerTarget
{
    private const float RowGap = 6;

    private Node? _list;
    private int _value;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; private set; } = options;

    public int Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Show();
        }
    }

    /// <summary>The option shown, or null when there is none.</summary>
    public string? Chosen => _value < Options.Count ? Options[_value] : null;

    public bool IsOpen => _list is not null;

    public Label Label => caption;

    public bool Interactable { get; set; } = true;

    /// <summary>In canvas units.</summary>
    public float RowHeight { get; set; } = 64;

    public Color RowColor { get; set; } = Color.Hex("#f6ecd6");

    public Color HoverColor { get; set; } = Color.Hex("#ffd978");

    public Color TextColor { get; set; } = Color.Hex("#3a2630");

    /// <summary>A nine-slice picture laid behind the rows, reaching <see cref="BackdropMargin"/> beyond them; none when null.</summary>
    public string? Backdrop { get; set; }

    /// <summary>In canvas units.</summary>
    public float BackdropMargin { get; set; } = 10;

    /// <summary>Replaces the options, keeping the chosen index where it still exists.</summary>
    public void SetOptions(IReadOnlyList<string> options)
    {
        Close();
        Options = options;
        Value = _value;
    }

    /// <summary>Chooses the first option with that text, as the player would but without <see cref="Changed"/>.</summary>
    public bool Select(string option)
    {
        int index = Options.ToList().IndexOf(option);
        if (index >= 0)
            Value = index;
        return index >= 0;
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;

        Rect box = Node.Get<Widget>()?.Rect ?? caption.Rect;
        _list = Node.Child("Options", box.Center.X, box.YMin - RowGap);
        _list.Add(new Canvas(SortingLayer.Interface3, short.MaxValue));

        // Takes every press outside the rows, so that a click beside the list only folds it.
        _list.Child("Outside").Add(new Block(Canvas.Size.X * 4, Canvas.Size.Y * 4) { Color = Color.Clear, Blocks = true })
            .Node.Add(new Fold(this));

        float inset = 0;
        if (Backdrop is not null)
        {
            float height = Options.Count * RowHeight + 2 * BackdropMargin;
            _list.Image(Backdrop, 0, -height / 2 + BackdropMargin, box.Width + 2 * BackdropMargin, height).Blocks = true;
            inset = 2 * BackdropMargin;
        }

        for (int index = 0; index < Options.Count; index++)
        {
            Node row = _list.Child($"Option{index}", 0, -(index + 0.5f) * RowHeight);
            Block back = row.Add(new Block(box.Width - inset, RowHeight - 2) { Blocks = true });
            row.Label(Options[index], RowHeight * 0.5f, TextColor, width: box.Width - 24, height: RowHeight).LeastFontSize = RowHeight * 0.3f;
            row.Add(new Row(this, index, back));
        }
    }

    public void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    void IPointerTarget.OnClick(PointerButton button)
    {
        if (button != PointerButton.Primary || !Interactable)
            return;
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void Start() => Show();

    protected override void OnDisable() => Close();

    private void Show() => caption.Text = Chosen ?? "";

    private void Choose(int index)
    {
        Close();
        if (index == _value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }

    private sealed class Row(DropDown list, int index, Block back) : Component, IPointerTarget
    {
        void IPointerTarget.OnPointerEnter() => back.Color = list.HoverColor;

        void IPointerTarget.OnPointerExit() => Paint();

        void IPointerTarget.OnClick(PointerButton button)
        {
            if (button == PointerButton.Primary)
                list.Choose(index);
        }

        protected override void Awake() => Paint();

        private void Paint() => back.Color = index == list._value ? Color.Lerp(list.RowColor, list.HoverColor, 0.5f) : list.RowColor;
    }

    private sealed class Fold(DropDown list) : Component, IPointerTarget
    {
        void IPointerTarget.OnClick(PointerButton button) => list.Close();
    }
}
