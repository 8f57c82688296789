namespace MoonGarden.Engine;

/// <summary>Makes a one-line label editable: a click begins an edit, and typed or composed text goes in at the caret.</summary>
/// <remarks>
/// Its events come from the player alone; setting <see cref="Text"/> from code raises none. An edit ends, with
/// <see cref="EditEnded"/> once, on Enter or Escape, on a press anywhere else, or when the field is switched off.
/// </remarks>
public sealed class TextField(Label label) : Component, IPointerTarget, ITextTarget
{
    private const float BlinkSeconds = 0.5f;

    private string _text = label.Text;
    private string _composition = "";
    private int _caret;
    private double _blinkFrom;
    private Block? _caretBlock;
    private Block? _underline;

    public event Action? Selected;

    /// <summary>After every change that the player makes, with the new text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            _caret = Math.Min(_caret, value.Length);
            Show();
        }
    }

    /// <summary>In UTF-16 units; 0 allows any length.</summary>
    public int MaxLength { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsEditing => Input.TextTarget == this;

    public Label Label => label;

    void IPointerTarget.OnClick(PointerButton button)
    {
        if (button == PointerButton.Primary && Interactable && !IsEditing)
            Begin();
    }

    void ITextTarget.OnText(string text)
    {
        _composition = "";
        Insert(text);
    }

    void ITextTarget.OnComposition(string text)
    {
        _composition = text;
        Show();
    }

    void ITextTarget.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                int from = StepBack(_caret);
                Remove(from, _caret);
                _caret = from;
                break;
            case Key.Delete when _caret < _text.Length:
                Remove(_caret, StepOn(_caret));
                break;
            case Key.Left:
                _caret = StepBack(_caret);
                break;
            case Key.Right:
                _caret = StepOn(_caret);
                break;
            case Key.Home:
                _caret = 0;
                break;
            case Key.End:
                _caret = _text.Length;
                break;
            case Key.Enter or Key.Escape:
                End();
                return;
        }

        Show();
    }

    void ITextTarget.OnPress(Node? pressed)
    {
        if (pressed != Node)
            End();
    }

    public void Begin()
    {
        if (IsEditing)
            return;

        // Whoever was being typed into lets go first, and says so.
        Input.TextTarget?.OnPress(Node);
        Input.TextTarget = this;
        Host.Current.TextInput = true;
        (_caret, _composition) = (_text.Length, "");
        Show();
        Selected?.Invoke();
    }

    public void End()
    {
        if (!IsEditing)
            return;

        Input.TextTarget = null;
        Host.Current.TextInput = false;
        _composition = "";
        Show();
        EditEnded?.Invoke(_text);
    }

    protected override void OnDisable() => End();

    protected override void Update()
    {
        if (_caretBlock is null)
            return;
        bool lit = IsEditing && (Time.RealNow - _blinkFrom) % (2 * BlinkSeconds) < BlinkSeconds;
        if (_caretBlock.Node.Active != lit)
            _caretBlock.Node.Active = lit;
    }

    private void Insert(string typed)
    {
        // One line: a pasted line feed or tab would break the layout.
        string text = string.Concat(typed.Where(character => !char.IsControl(character)));
        if (MaxLength > 0)
        {
            int room = Math.Max(0, MaxLength - _text.Length);
            if (text.Length > room)
                text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        }

        if (text.Length == 0)
        {
            Show();
            return;
        }

        _text = _text.Insert(_caret, text);
        _caret += text.Length;
        Show();
        Changed?.Invoke(_text);
    }

    private void Remove(int from, int to)
    {
        _text = _text.Remove(from, to - from);
        Changed?.Invoke(_text);
    }

    // A character outside the basic plane is two units, and the caret never stands between them.
    private int StepBack(int at) => at - (at >= 2 && char.IsSurrogatePair(_text[at - 2], _text[at - 1]) ? 2 : Math.Min(at, 1));

    private int StepOn(int at) =>
        at + (at + 1 < _text.Length && char.IsSurrogatePair(_text[at], _text[at + 1]) ? 2 : Math.Min(_text.Length - at, 1));

    private void Show()
    {
        string shown = IsEditing ? _text.Insert(_caret, _composition) : _text;
        label.Text = shown;
        _blinkFrom = Time.RealNow;
        if (!IsEditing && _caretBlock is null)
            return;

        float size = label.FontSize;
        _caretBlock ??= label.Node.Child("Caret").Add(new Block(MathF.Max(2, size * 0.07f), size * 1.15f) { Color = label.Color });
        _caretBlock.Node.Active = IsEditing;

        // Where the label puts a single line, as it aligns it.
        Rect rect = label.Rect;
        (float across, float down) = ((int)label.Align % 3 / 2f, (int)label.Align / 3 / 2f);
        float lineStart = rect.XMin + (rect.Width - Font.Measure(shown, size)) * across;
        float composing = Font.Measure(_composition, size);
        float x = lineStart + Font.Measure(shown.AsSpan(0, _caret), size) + composing;
        float y = rect.YMax - (rect.Height - size) * down - size * 0.5f;
        _caretBlock.Node.LocalPosition = new Vector2(x + size * 0.04f, y);

        // What the input method has not yet committed is underlined.
        _underline ??= label.Node.Child("Composing").Add(new Block(0, MathF.Max(2, size * 0.05f)) { Color = label.Color });
        _underline.Node.Active = IsEditing && composing > 0;
        _underline.Size = _underline.Size with { X = composing };
        _underline.Node.LocalPosition = new Vector2(x - composing / 2, y - size * 0.55f);
    }
}
