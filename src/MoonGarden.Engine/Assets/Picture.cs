using SkiaSharp;
using Svg.Skia;

namespace MoonGarden.Engine;

/// <summary>Vector art. Its rectangles are in its own units, about its origin, y up. Nothing is rasterised until it is seen.</summary>
public sealed class Picture
{
    /// <summary>The longer side of the small raster that says where the ink is.</summary>
    private const float SurveySide = 256;

    private readonly Lazy<SKPicture?> _drawing;
    private readonly Lazy<Rect> _ink;

    // Only pictures that take the pointer ask for their alphas; the rest keep no more than their ink.
    private readonly Lazy<Survey> _survey;

    /// <param name="origin">In the SVG's coordinates.</param>
    internal Picture(string name, Vector2 size, Vector2 origin, Func<string> svg)
    {
        Name = name;
        Frame = new Rect(-origin.X, origin.Y - size.Y, size.X, size.Y);
        _drawing = new Lazy<SKPicture?>(() => Parse(svg()));
        _survey = new Lazy<Survey>(() => TakeSurvey(keepAlphas: true));
        _ink = new Lazy<Rect>(() => _survey.IsValueCreated ? _survey.Value.Ink : TakeSurvey(keepAlphas: false).Ink);
    }

    public string Name { get; }

    /// <summary>Its rasters in the atlas that drew it last, one a level, and which filling of that atlas they are of.</summary>
    internal Region?[] Rasters { get; } = new Region?[Atlas.MostLevel - Atlas.LeastLevel + 1];

    internal int RastersOf { get; set; }

    /// <summary>The scale that it was last found at, and the raster found: most sprites of a picture share one.</summary>
    internal (float Scale, Region? Raster) LastFound;

    /// <summary>The whole sheet that it was drawn on.</summary>
    public Rect Frame { get; }

    public Vector2 Size => Frame.Size;

    /// <summary>The part of the frame that is not clear.</summary>
    public Rect Ink => _ink.Value;

    /// <summary>The part of a nine-slice that stretches.</summary>
    public Rect? Middle { get; internal init; }

    internal static Picture White { get; } = new("White", new Vector2(32), new Vector2(16), () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><rect width="32" height="32" fill="#fff"/></svg>""");

    public float AlphaAt(Vector2 point)
    {
        (_, byte[] alphas, int width, int height) = _survey.Value;
        int x = (int)((point.X - Frame.XMin) / Frame.Width * width), y = (int)((Frame.YMax - point.Y) / Frame.Height * height);
        return x >= 0 && x < width && y >= 0 && y < height ? alphas[y * width + x] / 255f : 0;
    }

    /// <summary>Draws it with its origin at the canvas's, y down.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (_drawing.Value is { } drawing)
            canvas.DrawPicture(drawing, Frame.XMin, -Frame.YMax);
    }

    private static SKPicture? Parse(string svg)
    {
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { } drawing)
            return null;

        // A recording of our own outlives the document, whose tree is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    private Survey TakeSurvey(bool keepAlphas)
    {
        float scale = MathF.Min(1, SurveySide / MathF.Max(Size.X, Size.Y));
        (int width, int height) = (Maths.CeilToInt(Size.X * scale), Maths.CeilToInt(Size.Y * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-Frame.XMin, Frame.YMax);
            Paint(canvas);
        }

        byte[] alphas = keepAlphas ? new byte[width * height] : [];
        Rect? inked = null;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, width);
            if (keepAlphas)
                row.CopyTo(alphas.AsSpan(y * width));
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and int left)
            {
                var line = new Rect(left, -y - 1, row.LastIndexOfAnyExcept((byte)0) + 1 - left, 1);
                inked = inked?.Union(line) ?? line;
            }
        }

        Matrix3x2 toUnits = Maths.Place(new Vector2(Frame.XMin, Frame.YMax), 0, new Vector2(1 / scale));
        return new Survey(inked?.Inflated(1).Transformed(toUnits).Intersect(Frame) ?? default, alphas, width, height);
    }

    private sealed record Survey(Rect Ink, byte[] Alphas, int Width, int Height);
}
