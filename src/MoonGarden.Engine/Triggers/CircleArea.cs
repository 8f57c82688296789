namespace MoonGarden.Engine;

/// <summary>A round <see cref="Area"/>. On an unevenly scaled node it follows the larger scale.</summary>
public sealed class CircleArea(TriggerLayer layer, float radius) : Area(layer)
{
    public float Radius { get; set; } = radius;

    public override Rect Bounds
    {
        get
        {
            ref readonly Matrix3x2 m = ref Node.ToWorld;
            float scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
            return Rect.Around(Vector2.Transform(Offset, m), new Vector2(2 * Radius * scale));
        }
    }
}
