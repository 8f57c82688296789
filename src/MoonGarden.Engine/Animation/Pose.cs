namespace MoonGarden.Engine;

/// <summary>How a clip displaces one part from where it was drawn. Offsets are in canvas units.</summary>
internal struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Alpha = 1 };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Angle;
    public float Alpha;

    public static Pose Lerp(in Pose a, in Pose b, float t) => new()
    {
        Offset = Vector2.Lerp(a.Offset, b.Offset, t),
        Scale = Vector2.Lerp(a.Scale, b.Scale, t),
        Angle = b.Angle + MathF.IEEERemainder(a.Angle - b.Angle, 360) * (1 - t),
        Alpha = float.Lerp(a.Alpha, b.Alpha, t),
    };
}
