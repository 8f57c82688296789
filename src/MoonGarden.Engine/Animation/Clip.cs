namespace MoonGarden.Engine;

/// <summary>Movements of a rig's parts, and calls into the game at fixed times. Every method returns a new clip.</summary>
/// <remarks>
/// Times are seconds, angles degrees anticlockwise, offsets canvas units with y up. The part "" is the animator's own node;
/// "a b" names several. Tracks of one part add up. A part that a look lacks is skipped.
/// </remarks>
public sealed record Clip
{
    private Clip() { }

    public float Length { get; private init; }

    public bool Loops { get; private init; }

    internal Track[] Tracks { get; private init; } = [];

    internal (float Time, Action<Animator> Fire)[] Events { get; private init; } = [];

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Lasting(float seconds) => new() { Length = seconds };

    public static Clip Looping(float seconds) => new() { Length = seconds, Loops = true };

    public Clip Turn(string part, params (float Time, float Degrees)[] keys) => Keyed(part, Track.Property.Angle, Even(keys));

    public Clip Move(string part, params (float Time, float X, float Y)[] keys) => Keyed(part, Track.Property.Offset, Pairs(keys));

    /// <summary>Like <see cref="Move"/> at an even speed between keys: for feet on the ground.</summary>
    public Clip Slide(string part, params (float Time, float X, float Y)[] keys) =>
        Add(part, Track.Property.Offset, Track.Through(Pairs(keys), straight: true));

    public Clip Scale(string part, params (float Time, float X, float Y)[] keys) => Keyed(part, Track.Property.Scale, Pairs(keys));

    public Clip Grow(string part, params (float Time, float Scale)[] keys) => Keyed(part, Track.Property.Scale, Even(keys));

    public Clip Fade(string part, params (float Time, float Alpha)[] keys) => Keyed(part, Track.Property.Alpha, Even(keys));

    /// <summary>Visible between the two times and at no other.</summary>
    public Clip Show(string part, float from = 0, float to = float.MaxValue) =>
        Add(part, Track.Property.Alpha, time => new Vector2(time >= from && time < to ? 1 : 0));

    public Clip Hide(string part, float from = 0, float to = float.MaxValue) =>
        Add(part, Track.Property.Alpha, time => new Vector2(time >= from && time < to ? 0 : 1));

    /// <summary>Rocks to and fro, <paramref name="cycles"/> times a pass; <paramref name="phase"/> is in cycles.</summary>
    public Clip Sway(string part, float degrees, int cycles = 1, float phase = 0) =>
        Wave(part, Track.Property.Angle, Vector2.Zero, new Vector2(degrees), cycles, phase);

    public Clip Bob(string part, float x, float y, int cycles = 1, float phase = 0) =>
        Wave(part, Track.Property.Offset, Vector2.Zero, new Vector2(x, y), cycles, phase);

    /// <summary>Stretches tall and squashes wide by turns; 0.03 is a quiet breath.</summary>
    public Clip Breathe(string part, float amount, int cycles = 1, float phase = 0) =>
        Wave(part, Track.Property.Scale, Vector2.One, new Vector2(-amount * 0.6f, amount), cycles, phase);

    public Clip Pulse(string part, float amount, int cycles = 1, float phase = 0) =>
        Wave(part, Track.Property.Scale, Vector2.One, new Vector2(amount), cycles, phase);

    public Clip Flicker(string part, float least, float most = 1, int cycles = 1, float phase = 0) =>
        Wave(part, Track.Property.Alpha, new Vector2((least + most) / 2), new Vector2((most - least) / 2), cycles, phase);

    public Clip Spin(string part, float turns = 1)
    {
        float degreesASecond = 360 * turns / Length;
        return Add(part, Track.Property.Angle, time => new Vector2(time * degreesASecond));
    }

    public Clip Blink(string part, float at) => Scale(part, (at, 1, 1), (at + 0.07f, 1, 0.1f), (at + 0.16f, 1, 1));

    /// <summary>Adds the movements and events of another clip, at their own times.</summary>
    public Clip With(Clip other) => this with { Tracks = [.. Tracks, .. other.Tracks], Events = Sorted([.. Events, .. other.Events]) };

    /// <summary>Calls the <typeparamref name="T"/> on the animator's node, or on the nearest parent that has one.</summary>
    public Clip At<T>(float time, Action<T> action) where T : class => At(time, animator => action(
        animator.Node.GetInParents<T>() ?? throw new InvalidOperationException($"{animator.Node} has no {typeof(T).Name} to call.")));

    public Clip At(float time, Action<Animator> action) => this with { Events = Sorted([.. Events, (MathF.Min(time, Length), action)]) };

    public Clip AtEnd<T>(Action<T> action) where T : class => At(Length, action);

    public Clip AtEnd(Action<Animator> action) => At(Length, action);

    // A clip is known by identity: animators look their bindings up by it every frame.
    public bool Equals(Clip? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    private static (float, Vector2)[] Even((float Time, float Value)[] keys) => [.. keys.Select(key => (key.Time, new Vector2(key.Value)))];

    private static (float, Vector2)[] Pairs((float Time, float X, float Y)[] keys) =>
        [.. keys.Select(key => (key.Time, new Vector2(key.X, key.Y)))];

    private static (float, Action<Animator>)[] Sorted((float Time, Action<Animator> Fire)[] events) => [.. events.OrderBy(e => e.Time)];

    private Clip Keyed(string part, Track.Property property, (float, Vector2)[] keys) =>
        Add(part, property, Track.Through(keys, straight: false));

    private Clip Wave(string part, Track.Property property, Vector2 middle, Vector2 reach, int cycles, float phase)
    {
        float rate = cycles / Length;
        return Add(part, property, time => middle + reach * MathF.Sin(MathF.Tau * (time * rate + phase)));
    }

    private Clip Add(string parts, Track.Property property, Func<float, Vector2> valueAt) =>
        this with { Tracks = [.. Tracks, .. parts.Split(' ').Select(part => new Track(part, property, valueAt))] };
}
