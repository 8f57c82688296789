/*
 * Simulates short-lived particles in one list of structs, changed in place through spans. Enabling
 * resets the clock and the dice and books the burst as a debt. An update adds the rate to that
 * debt, pays it in whole particles through Emit, moves the lot and then drops the expired; drawing
 * only reads the result. Positions are in world space, or in the node's own when the style follows
 * the node, and throwing and drawing must agree on which.
 */
using System.Runtime.InteropServices;

namespace MoonGarden.Engine;

/// <summary>Throws, moves and draws the particles of one <see cref="ParticleStyle"/>, with dice of its own.</summary>
public sealed class Particles : Drawable
{
    /// <summary>Bursts come and go with every hit; their lists are handed on rather than grown anew.</summary>
    [ThreadStatic]
    private static Stack<List<Particle>>? s_spareLists;

    private List<Particle>? _list;
    /// <summary>
    /// Must not be zero, or the shifts in Roll yield zero for ever. OnEnable seeds it, so Emit
    /// relies on that having run.
    /// </summary>
    private uint _dice;
    private float _age;
    /// <summary>
    /// Particles due but not yet thrown; the fraction carries over between ticks.
    /// </summary>
    private float _owed;

    public Particles(ParticleStyle style)
    {
        Style = style;
        Picture = Assets.Picture(style.Picture);
        MaxCount = style.MaxCount;
        Additive = style.Additive;
    }

    public ParticleStyle Style { get; set; }

    public Picture? Picture { get; set; }

    public int MaxCount { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Destroys the node once it has stopped throwing and the last particle is gone.</summary>
    public bool RemovesNode { get; set; }

    /// <summary>World heights to land on; each particle takes one.</summary>
    public IReadOnlyList<float> GroundLines { get; set; } = [];

    public int Count => _list?.Count ?? 0;

    /// <summary>
    /// Takes a spare or new list on first use, which Count avoids by reading the field.
    /// </summary>
    private List<Particle> Live => _list ??= (s_spareLists ??= []).TryPop(out List<Particle>? spare) ? spare : [];

    /// <summary>Throws some now.</summary>
    public void Emit(int count)
    {
        Matrix3x2 space = Style.FollowsNode ? Matrix3x2.Identity : Node.ToWorld;
        // The root of the area factor, so a node scaled 4 by 1 gives particles twice the size.
        float scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        float mirror = space.GetDeterminant() < 0 ? -1 : 1;
        Live.EnsureCapacity(Math.Min(MaxCount, Live.Count + count));
        for (int i = 0; i < count && Live.Count < MaxCount; i++)
        {
            Live.Add(new Particle
            {
                Position = Vector2.Transform(Style.Area * new Vector2(Roll() - 0.5f, Roll() - 0.5f), space),
                Velocity = Vector2.TransformNormal(Maths.Direction(Roll(Style.Direction)) * Roll(Style.Speed), space),
                Size = Roll(Style.Size) * scale * new Vector2(mirror, 1),
                Gravity = Style.Gravity * scale,
                Life = Roll(Style.Life),
                Angle = Roll(Style.Angle),
                Spin = Roll(Style.Spin) * mirror,
                Color = Style.Colors[(int)(Roll() * Style.Colors.Length)],
                Ground = GroundLines.Count > 0 ? GroundLines[(int)(Roll() * GroundLines.Count)] : float.NegativeInfinity,
            });
        }
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        if (Picture is null)
            return;

        Matrix3x2 space = Style.FollowsNode ? toScreen : painter.WorldToScreen;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(Live))
        {
            float t = particle.Age / particle.Life;
            // The lower of the two ramps wins: with a fade out of 0.4, t = 0.8 gives 0.2 / 0.4 =
            // 0.5.
            float opacity = MathF.Min(t < Style.Fade.In ? t / Style.Fade.In : 1, 1 - t < Style.Fade.Out ? (1 - t) / Style.Fade.Out : 1);
            Color own = Style.EndColor is { } end ? Color.Lerp(particle.Color, end, t) : particle.Color;
            Vector2 size = particle.Size * float.Lerp(1, Style.Growth, Ease.OutQuad.At(t)) * Sprite.UnitsPerPictureUnit;
            // The velocity was mirrored at birth, so the size drops its sign here lest the picture
            // flip twice.
            Matrix3x2 place = Style.FacesTravel
                ? Maths.Place(particle.Position, particle.Velocity.Angle(), Vector2.Abs(size))
                : Maths.Place(particle.Position, particle.Angle, size);
            painter.Draw(Picture, place * space, (own * color).Faded(opacity));
        }
    }

    protected override void OnDestroy()
    {
        if (_list is null)
            return;
        _list.Clear();
        if ((s_spareLists ??= []).Count < 256)
            s_spareLists.Push(_list);
        _list = null;
    }

    protected override void OnEnable()
    {
        // Node.Life grows with each deactivation, which varies the pattern on waking; the final 1
        // bit keeps the seed from zero.
        _list?.Clear();
        (_age, _owed, _dice) = (0, Style.Burst, (uint)Node.Id * 2654435761 + (uint)Node.Life * 40503 | 1);
    }

    protected override void Update()
    {
        float seconds = Style.InRealTime ? Time.RealDelta : Time.Delta;
        bool throwing = Emitting && Style.Rate > 0 && _age < Style.Duration;
        _age += seconds;
        // At 30 a second and a tick of 1/60, 0.5 is added, so one particle leaves every second
        // tick.
        _owed += throwing ? Style.Rate * seconds : 0;
        if (_owed >= 1)
        {
            Emit((int)_owed);
            _owed %= 1;
        }

        foreach (ref Particle particle in CollectionsMarshal.AsSpan(Live))
            Move(ref particle, seconds);
        Live.RemoveAll(static particle => particle.Age >= particle.Life);

        // Checked after Emit, so a burst just thrown keeps the node. With a rate and endless
        // duration, only switching Emitting off lets it go.
        if (RemovesNode && !throwing && Live.Count == 0)
            Node.Destroy();
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Y -= particle.Gravity * seconds;
        // Dividing slows without ever reversing, however long the tick, while drag is not
        // negative.
        particle.Velocity /= 1 + Style.Drag * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        // Only falling particles land: at -4 with a bounce of 0.35 one leaves at 1.4.
        if (particle.Position.Y < particle.Ground && particle.Velocity.Y < 0)
        {
            particle.Position.Y = particle.Ground;
            particle.Velocity *= new Vector2(0.6f, -Style.Bounce);
            particle.Spin *= 0.5f;
        }
    }

    private float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Roll());

    private float Roll()
    {
        _dice ^= _dice << 13;
        _dice ^= _dice >> 17;
        _dice ^= _dice << 5;
        // 24 bits fit a float exactly, so the result stays below 1 and a scaled roll never indexes
        // past an array's end.
        return (_dice >> 8) / (float)(1 << 24);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity, Size;
        public float Age, Life, Angle, Spin, Gravity, Ground;
        public Color Color;
    }
}
