namespace MoonGarden.Engine;

/// <summary>A rectangular <see cref="Area"/>. On a turned node it is the upright box around the turned one.</summary>
public sealed class BoxArea(TriggerLayer layer, float width, float height) : Area(layer)
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size).Transformed(Node.ToWorld);
}
