namespace MoonGarden.Engine;

/// <summary>A rectangle of flat colour: a shade behind a window, a caret, a rule.</summary>
public sealed class Block(float width, float height) : Widget(width, height)
{
    protected internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color) => painter.DrawSolid(Rect, toScreen, color);
}
