/*
 * Ties a function of time to one property of one part. Through builds such a function from keys,
 * working out the slopes once, and Apply evaluates it and folds the value into a pose that should
 * start from Pose.Rest, since scales multiply.
 */
namespace MoonGarden.Engine;

/// <summary>One property of one part over the time of a clip. One-number properties use the value's X.</summary>
internal sealed record Track(string Part, Track.Property Target, Func<float, Vector2> ValueAt)
{
    public enum Property { Offset, Angle, Scale, Alpha }

    /// <summary>A curve through keys: straight, or smooth without ever overshooting a key.</summary>
    public static Func<float, Vector2> Through((float Time, Vector2 Value)[] keys, bool straight)
    {
        // The first and last slopes stay zero, so a smooth curve starts and ends at rest.
        var slopes = new Vector2[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            Vector2 before = Slope(keys[i - 1], keys[i]), after = Slope(keys[i], keys[i + 1]);
            slopes[i] = new Vector2(Join(before.X, after.X), Join(before.Y, after.Y));
        }

        return time =>
        {
            int next = 0;
            // Keys must be in time order. Of two keys at one time the later wins, which makes a
            // jump and keeps the span below above zero.
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(next - 1, 0)].Value;

            var (from, to) = (keys[next - 1], keys[next]);
            float span = to.Time - from.Time, t = (time - from.Time) / span;
            if (straight)
                return Vector2.Lerp(from.Value, to.Value, t);
            return Vector2.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]);
        };

        static Vector2 Slope((float Time, Vector2 Value) a, (float Time, Vector2 Value) b) =>
            b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : Vector2.Zero;

        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Slopes of opposite sign
        // give 0, which flattens the curve at a peak.
        static float Join(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    public void Apply(ref Pose pose, float time)
    {
        Vector2 value = ValueAt(time);
        switch (Target)
        {
            case Property.Offset: pose.Offset += value; break;
            case Property.Angle: pose.Angle += value.X; break;
            case Property.Scale: pose.Scale *= value; break;
            // Alpha replaces where the others combine, so the track applied last decides.
            case Property.Alpha: pose.Alpha = value.X; break;
        }
    }
}
