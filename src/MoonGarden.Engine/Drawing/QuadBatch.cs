using System.Runtime.InteropServices;
using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>One frame's quads, in runs that share a page and a style. Each run is one draw call.</summary>
/// <remarks>
/// A quad joins an earlier run of its page and style when it overlaps nothing drawn since: the picture is the same, with
/// far fewer calls than the drawing order alone would give.
/// </remarks>
public sealed class QuadBatch : IDisposable
{
    /// <summary>Vertices are indexed by 16 bits.</summary>
    private const int MostQuadsInRun = 8192;

    /// <summary>How many runs back a quad may look for one to join.</summary>
    private const int Lookback = 48;

    private readonly List<SKPoint> _pixels = [];
    private readonly List<SKPoint> _texels = [];
    private readonly List<SKColor> _colors = [];
    private readonly List<int> _nextInRun = [];
    private readonly List<Run> _runs = [];
    private readonly Dictionary<int, Buffers> _buffers = [];
    private readonly Dictionary<int, SKColorFilter> _exposures = [];
    private readonly SKPaint _paint = new();

    public int Quads => _pixels.Count / 4;

    public int DrawCalls => _runs.Count;

    /// <summary>The pixels that the quads span, if there are any.</summary>
    public Rect? Extent => _pixels.Count == 0 ? null : Rect.Between(
        new Vector2(_pixels.Min(p => p.X), _pixels.Min(p => p.Y)), new Vector2(_pixels.Max(p => p.X), _pixels.Max(p => p.Y)));

    public void Draw(SKCanvas canvas)
    {
        foreach (Run run in _runs)
            Draw(canvas, run);
    }

    /// <summary>The same quads from one page in one style: the floor that a frame's cost is measured against.</summary>
    public void DrawBare(SKCanvas canvas)
    {
        Run most = _runs.MaxBy(run => run.Quads);
        for (int first = 0; first < Quads; first += MostQuadsInRun)
        {
            int quads = Math.Min(MostQuadsInRun, Quads - first);
            Draw(canvas, new Run(most.Page, _runs[0].Style with { Exposure = 1, Additive = false }, first)
            {
                Quads = quads,
                LastQuad = first + quads - 1,
            });
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (SKColorFilter filter in _exposures.Values)
            filter.Dispose();
    }

    internal void Clear()
    {
        _pixels.Clear();
        _texels.Clear();
        _colors.Clear();
        _nextInRun.Clear();
        _runs.Clear();
    }

    internal void Add(AtlasPage page, in PaintStyle style, Color color, ReadOnlySpan<Vector2> pixels, ReadOnlySpan<Vector2> texels)
    {
        // A texel of filtering either side, so that quads which only meet at an edge are kept in order too.
        Rect bounds = Rect.Between(
            Vector2.Min(Vector2.Min(pixels[0], pixels[1]), Vector2.Min(pixels[2], pixels[3])),
            Vector2.Max(Vector2.Max(pixels[0], pixels[1]), Vector2.Max(pixels[2], pixels[3]))).Inflated(1);

        int quad = Quads;
        Span<Run> runs = CollectionsMarshal.AsSpan(_runs);
        int joined = -1;
        for (int i = runs.Length - 1; i >= 0 && i >= runs.Length - Lookback; i--)
        {
            ref Run run = ref runs[i];
            if (run.Page == page && run.Style == style && run.Quads < MostQuadsInRun)
            {
                joined = i;
                break;
            }

            if (run.Bounds.Overlaps(bounds))
                break;
        }

        if (joined < 0)
        {
            _runs.Add(new Run(page, style, quad) { LastQuad = quad, Bounds = bounds });
            joined = _runs.Count - 1;
        }
        else
        {
            ref Run run = ref CollectionsMarshal.AsSpan(_runs)[joined];
            _nextInRun[run.LastQuad] = quad;
            run.LastQuad = quad;
            run.Bounds = run.Bounds.Union(bounds);
        }

        CollectionsMarshal.AsSpan(_runs)[joined].Quads++;
        _nextInRun.Add(-1);

        var packed = new SKColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        _pixels.AddRange(MemoryMarshal.Cast<Vector2, SKPoint>(pixels));
        _texels.AddRange(MemoryMarshal.Cast<Vector2, SKPoint>(texels));
        ReadOnlySpan<SKColor> corners = [packed, packed, packed, packed]; // As a span, so that no array is made for it.
        _colors.AddRange(corners);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private void Draw(SKCanvas canvas, Run run)
    {
        // Skia takes whole arrays, so a run is padded to one of a few sizes with quads of no area.
        int capacity = run.Quads <= 256 ? (int)BitOperations.RoundUpToPowerOf2((uint)run.Quads) : (run.Quads + 255) / 256 * 256;
        if (!_buffers.TryGetValue(capacity, out Buffers? buffers))
            _buffers[capacity] = buffers = new Buffers(capacity);

        int count = run.Quads * 4;
        if (run.IsContiguous)
        {
            int start = run.FirstQuad * 4;
            _pixels.CopyTo(start, buffers.Pixels, 0, count);
            _texels.CopyTo(start, buffers.Texels, 0, count);
            _colors.CopyTo(start, buffers.Colors, 0, count);
        }
        else
        {
            Gather(run, buffers);
        }

        buffers.Pixels.AsSpan(count).Fill(buffers.Pixels[0]);

        _paint.Shader = run.Page.Shader;
        _paint.ColorFilter = FilterFor(run.Style.Exposure);
        _paint.BlendMode = run.Style.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        Rect clip = run.Style.Clip;
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, buffers.Pixels, buffers.Texels, buffers.Colors, buffers.Indices);
        canvas.Save();
        canvas.ClipRect(new SKRect(clip.XMin, clip.YMin, clip.XMax, clip.YMax));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        canvas.Restore();
        _paint.Shader = null;
    }

    private void Gather(in Run run, Buffers buffers)
    {
        ReadOnlySpan<SKPoint> pixels = CollectionsMarshal.AsSpan(_pixels), texels = CollectionsMarshal.AsSpan(_texels);
        ReadOnlySpan<SKColor> colors = CollectionsMarshal.AsSpan(_colors);
        ReadOnlySpan<int> next = CollectionsMarshal.AsSpan(_nextInRun);
        int at = 0;
        for (int quad = run.FirstQuad; quad >= 0; quad = next[quad], at += 4)
        {
            pixels.Slice(quad * 4, 4).CopyTo(buffers.Pixels.AsSpan(at));
            texels.Slice(quad * 4, 4).CopyTo(buffers.Texels.AsSpan(at));
            colors.Slice(quad * 4, 4).CopyTo(buffers.Colors.AsSpan(at));
        }
    }

    private SKColorFilter? FilterFor(float exposure)
    {
        const float steps = 32;
        int step = (int)MathF.Round(exposure * steps);
        if (step == steps)
            return null;

        if (!_exposures.TryGetValue(step, out SKColorFilter? filter))
        {
            float k = step / steps;
            _exposures[step] = filter = SKColorFilter.CreateColorMatrix([k, 0, 0, 0, 0, 0, k, 0, 0, 0, 0, 0, k, 0, 0, 0, 0, 0, 1, 0]);
        }

        return filter;
    }

    private record struct Run(AtlasPage Page, PaintStyle Style, int FirstQuad)
    {
        public int Quads { get; set; }

        public int LastQuad { get; set; }

        /// <summary>The pixels that its quads may touch.</summary>
        public Rect Bounds { get; set; }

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
