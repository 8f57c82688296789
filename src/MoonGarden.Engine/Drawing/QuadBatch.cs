using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>One frame's quads, in runs that share a page, a clip and a brightening. Each run is one draw call.</summary>
/// <remarks>
/// A quad joins an earlier run of its page, clip and brightening when it overlaps nothing drawn since: the picture is the
/// same, with far fewer calls than the drawing order alone would give. Everything is drawn in plain blending: added
/// light comes as quads of a raster with no opacity (see <see cref="Painter"/>), since each switch of blending cost a
/// software GL more than the calls.
/// </remarks>
public sealed class QuadBatch : IDisposable
{
    /// <summary>Vertices are indexed by 16 bits.</summary>
    private const int MostQuadsInRun = 8192;

    /// <summary>How many runs back a quad may look for one to join.</summary>
    private const int Lookback = 48;

    /// <summary>
    /// Multiplies premultiplied colour, each channel held to its alpha: what a colour matrix gives between unpremultiplying
    /// and premultiplying again, without the division, which made a software GL fill brightened quads far slower.
    /// </summary>
    private static readonly SKRuntimeEffect s_brightening = SKRuntimeEffect.CreateColorFilter(
        "uniform half k; half4 main(half4 c) { return half4(min(c.rgb * k, c.a), c.a); }", out string errors)
        ?? throw new InvalidOperationException(errors);

    private readonly Dictionary<int, Buffers> _buffers = [];
    private readonly Dictionary<int, SKColorFilter> _brightenings = [];
    private readonly SKPaint _paint = new();

    // Four corners a quad, but one colour; the next quad of each quad's run, or -1.
    private SKPoint[] _pixels = new SKPoint[4096];
    private SKPoint[] _texels = new SKPoint[4096];
    private SKColor[] _colors = new SKColor[1024];
    private int[] _next = new int[1024];
    private Run[] _runs = new Run[64];
    private int _runCount;

    public int Quads { get; private set; }

    public int DrawCalls => _runCount;

    /// <summary>The pixels that the quads span, if there are any.</summary>
    public Rect? Extent
    {
        get
        {
            if (Quads == 0)
                return null;
            ReadOnlySpan<Vector2> corners = MemoryMarshal.Cast<SKPoint, Vector2>(_pixels.AsSpan(0, Quads * 4));
            Vector2 least = corners[0], most = corners[0];
            foreach (Vector2 corner in corners)
                (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
            return Rect.Between(least, most);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        for (int i = 0; i < _runCount; i++)
            Draw(canvas, _runs[i]);
    }

    /// <summary>The same quads from one page, under one clip and unbrightened: the floor that a frame is measured against.</summary>
    public void DrawBare(SKCanvas canvas)
    {
        ref Run most = ref _runs[0];
        for (int i = 1; i < _runCount; i++)
        {
            if (_runs[i].Quads > most.Quads)
                most = ref _runs[i];
        }

        for (int first = 0; first < Quads; first += MostQuadsInRun)
        {
            int quads = Math.Min(MostQuadsInRun, Quads - first);
            Draw(canvas, new Run
            {
                Page = most.Page,
                Clip = _runs[0].Clip,
                Exposure = 1,
                FirstQuad = first,
                LastQuad = first + quads - 1,
                Quads = quads,
            });
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (SKColorFilter filter in _brightenings.Values)
            filter.Dispose();
    }

    internal void Clear() => (Quads, _runCount) = (0, 0);

    /// <summary>Adds a quad, unless it lies wholly outside its clip.</summary>
    /// <param name="pixels">The corners on the screen, in order round the quad.</param>
    /// <param name="texels">Where each corner lies on the page.</param>
    /// <param name="exposure">How much brighter than its colour the quad is shown, from 1.</param>
    internal void Add(
        AtlasPage page, Rect clip, float exposure, Color color, ReadOnlySpan<Vector2> pixels, ReadOnlySpan<Vector2> texels)
    {
        Rect covered = Rect.Between(
            Vector2.Min(Vector2.Min(pixels[0], pixels[1]), Vector2.Min(pixels[2], pixels[3])),
            Vector2.Max(Vector2.Max(pixels[0], pixels[1]), Vector2.Max(pixels[2], pixels[3])));
        if (!covered.Overlaps(clip))
            return;

        // A texel of filtering either side, so that quads which only meet at an edge are kept in order too.
        Rect bounds = covered.Inflated(1);

        int quad = Quads;
        if (quad == _colors.Length)
            Grow();

        int joined = -1;
        for (int i = _runCount - 1; i >= 0 && i >= _runCount - Lookback; i--)
        {
            ref Run run = ref _runs[i];
            if (run.Page == page && run.Quads < MostQuadsInRun && run.Exposure == exposure && run.Clip == clip)
            {
                joined = i;
                break;
            }

            if (run.Bounds.Overlaps(bounds))
                break;
        }

        if (joined < 0)
        {
            if (_runCount == _runs.Length)
                Array.Resize(ref _runs, _runs.Length * 2);
            _runs[_runCount++] = new Run
            {
                Page = page, Clip = clip, Exposure = exposure, FirstQuad = quad, LastQuad = quad, Quads = 1, Bounds = bounds,
            };
        }
        else
        {
            ref Run run = ref _runs[joined];
            _next[run.LastQuad] = quad;
            run.LastQuad = quad;
            run.Quads++;
            run.Bounds = run.Bounds.Union(bounds);
        }

        _next[quad] = -1;
        _colors[quad] = new SKColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        MemoryMarshal.Cast<Vector2, SKPoint>(pixels).CopyTo(_pixels.AsSpan(quad * 4, 4));
        MemoryMarshal.Cast<Vector2, SKPoint>(texels).CopyTo(_texels.AsSpan(quad * 4, 4));
        Quads = quad + 1;
    }

    private void Grow()
    {
        int quads = _colors.Length * 2;
        Array.Resize(ref _colors, quads);
        Array.Resize(ref _next, quads);
        Array.Resize(ref _pixels, quads * 4);
        Array.Resize(ref _texels, quads * 4);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private void Draw(SKCanvas canvas, in Run run)
    {
        // Skia takes whole arrays, so a run is padded to one of a few sizes with quads of no area: sixteen sizes an octave,
        // at most 256 apart, since the GL transforms every padding vertex too.
        int step = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)run.Quads) / 16, 1, 256);
        int capacity = (run.Quads + step - 1) / step * step;
        if (!_buffers.TryGetValue(capacity, out Buffers? buffers))
            _buffers[capacity] = buffers = new Buffers(capacity);

        int count = run.Quads * 4;
        if (run.IsContiguous)
        {
            int start = run.FirstQuad * 4;
            Array.Copy(_pixels, start, buffers.Pixels, 0, count);
            Array.Copy(_texels, start, buffers.Texels, 0, count);
            for (int quad = run.FirstQuad, at = 0; at < count; quad++, at += 4)
                buffers.Colors.AsSpan(at, 4).Fill(_colors[quad]);
        }
        else
        {
            Gather(run, buffers);
        }

        buffers.Pixels.AsSpan(count).Fill(buffers.Pixels[0]);

        _paint.Shader = run.Page.Shader;
        _paint.ColorFilter = BrighteningBy(run.Exposure);
        Rect clip = run.Clip;
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, buffers.Pixels, buffers.Texels, buffers.Colors, buffers.Indices);
        canvas.Save();
        canvas.ClipRect(new SKRect(clip.XMin, clip.YMin, clip.XMax, clip.YMax));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        canvas.Restore();
        _paint.Shader = null;
    }

    private void Gather(in Run run, Buffers buffers)
    {
        int at = 0;
        for (int quad = run.FirstQuad; quad >= 0; quad = _next[quad], at += 4)
        {
            _pixels.AsSpan(quad * 4, 4).CopyTo(buffers.Pixels.AsSpan(at, 4));
            _texels.AsSpan(quad * 4, 4).CopyTo(buffers.Texels.AsSpan(at, 4));
            buffers.Colors.AsSpan(at, 4).Fill(_colors[quad]);
        }
    }

    private SKColorFilter? BrighteningBy(float exposure)
    {
        const float steps = 32;
        int step = (int)MathF.Round(exposure * steps);
        if (step <= steps)
            return null;

        if (!_brightenings.TryGetValue(step, out SKColorFilter? filter))
        {
            using var uniforms = new SKRuntimeEffectUniforms(s_brightening) { ["k"] = step / steps };
            _brightenings[step] = filter = s_brightening.ToColorFilter(uniforms);
        }

        return filter;
    }

    private struct Run
    {
        public AtlasPage Page;
        public Rect Clip;
        public float Exposure;
        public int FirstQuad, LastQuad, Quads;

        /// <summary>The pixels that its quads may touch.</summary>
        public Rect Bounds;

        public readonly bool IsContiguous => LastQuad - FirstQuad + 1 == Quads;
    }

    private sealed class Buffers(int quads)
    {
        private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

        public SKPoint[] Pixels { get; } = new SKPoint[quads * 4];
        public SKPoint[] Texels { get; } = new SKPoint[quads * 4];
        public SKColor[] Colors { get; } = new SKColor[quads * 4];
        public ushort[] Indices { get; } = [.. Enumerable.Range(0, quads * 6).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];
    }
}
