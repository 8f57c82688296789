using System.Text;

namespace MoonGarden.Engine;

/// <summary>Text in a rectangle. It wraps at the rectangle's width; with a width of 0, only at line feeds.</summary>
public sealed class Label(string text, float fontSize, float width = 0, float height = 0) : Widget(width, height)
{
    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly List<Range> _lines = [];
    private (string Text, float FontSize, Vector2 Size, float LineSpacing, float LeastSize) _laidOut;
    private float _size;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    /// <summary>Above 0, text that overflows the rectangle's height shrinks, down to this size. A label with no height never shrinks.</summary>
    public float LeastFontSize { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>In font sizes.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is wrapped now.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            float widest = 0;
            foreach (Range line in _lines)
                widest = MathF.Max(widest, Font.Measure(Text.AsSpan(line), _size));
            return new Vector2(widest, TextHeight);
        }
    }

    /// <summary>The size that the text is drawn at, once it has shrunk to fit.</summary>
    internal float ShownSize
    {
        get
        {
            LayOut();
            return _size;
        }
    }

    private float TextHeight => _size * (1 + (_lines.Count - 1) * LineSpacing);

    public Label Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    public Label Aligned(Align align)
    {
        Align = align;
        return this;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        LayOut();
        if (OutlineWidth > 0)
            DrawLines(painter, toScreen, OutlineColor.Faded(color.A), OutlineWidth);
        DrawLines(painter, toScreen, color, stroke: 0);
    }

    private void DrawLines(Painter painter, in Matrix3x2 toScreen, Color color, float stroke)
    {
        (float across, float down) = ((int)Align % 3 / 2f, (int)Align / 3 / 2f);
        Rect rect = Rect;
        float y = rect.YMax - (rect.Height - TextHeight) * down - _size * (0.5f + BaselineDrop);
        foreach (Range range in _lines)
        {
            ReadOnlySpan<char> line = Text.AsSpan(range);
            float x = rect.XMin + (rect.Width - Font.Measure(line, _size)) * across;
            foreach (Rune rune in line.EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune))
                    painter.DrawGlyph(new Glyph(rune.Value, _size, stroke), new Vector2(x, y), toScreen, color);
                x += Font.Advance(rune.Value) * _size;
            }

            y -= _size * LineSpacing;
        }
    }

    private void LayOut()
    {
        var wanted = (Text, FontSize, Size, LineSpacing, LeastFontSize);
        if (wanted == _laidOut)
            return;

        _laidOut = wanted;
        for (_size = FontSize; ; _size--)
        {
            LineBreaker.Break(Text, Size.X > 0 ? Size.X / _size : float.PositiveInfinity, _lines);
            if (LeastFontSize <= 0 || Size.Y <= 0 || _size <= LeastFontSize || TextHeight <= Size.Y)
                return;
        }
    }
}
