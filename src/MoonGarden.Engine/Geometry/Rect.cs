/*
 * Keeps a rectangle as its least corner and size, and derives edges, tests and new rectangles from
 * them without changing the one at hand. A width or height of zero or less counts as empty, and
 * Intersect relies on that to show that nothing is shared.
 */
namespace MoonGarden.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float XMin, float YMin, float Width, float Height)
{
    public float XMax => XMin + Width;
    public float YMax => YMin + Height;
    public Vector2 Min => new(XMin, YMin);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Points on the edges count as inside, whereas Overlaps wants more than touching edges.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= XMin && point.X <= XMax && point.Y >= YMin && point.Y <= YMax;

    public bool Overlaps(in Rect other) => XMin < other.XMax && other.XMin < XMax && YMin < other.YMax && other.YMin < YMax;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 10 against 20 to 30 starts at 20 with
    /// width -10. Intersecting that again keeps it empty.
    /// </summary>
    public Rect Intersect(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty rectangle is not skipped: a default one stretches the result to the origin.
    /// </summary>
    public Rect Union(in Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Shifted(Vector2 by) => new(XMin + by.X, YMin + by.Y, Width, Height);

    public Rect Inflated(float by) => new(XMin - by, YMin - by, Width + 2 * by, Height + 2 * by);

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The least upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new Vector2(
            MathF.Abs(m.M11 * Width) + MathF.Abs(m.M21 * Height),
            MathF.Abs(m.M12 * Width) + MathF.Abs(m.M22 * Height)));
}
