namespace MoonGarden.Engine;

/// <summary>The few sums that the base library lacks. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    public static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveToward(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Unit(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        Vector2 x = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, position.X, position.Y);
    }
}
