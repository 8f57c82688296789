using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>Turns pictures and glyphs into textured quads. All shapes are in a picture's own units, y up.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>While a window is being dragged to a new size, the old rasters serve.</summary>
    private const int FramesToSettle = 12;

    /// <summary>Pictures to rasterise at the next frame, each at the scale of its node in the world, with its light or not.</summary>
    private static readonly List<(Picture Picture, float WorldScale, bool Light)> s_prepared = [];

    private readonly Atlas _atlas;
    private Viewport _viewport;
    private int _steadyFrames;

    internal Painter(GRContext? gpu) => _atlas = new Atlas(gpu);

    public Matrix3x2 WorldToScreen { get; internal set; }

    /// <summary>The quads of the last frame.</summary>
    public QuadBatch Batch { get; } = new();

    internal PaintStyle Style { get; set; }

    internal int Rasters => _atlas.Rasters;

    /// <summary>The picture at its own size, with its origin at the matrix's.</summary>
    public void Draw(Picture picture, in Matrix3x2 toScreen, Color color) =>
        Patch(_atlas.Find(picture, ScaleOf(toScreen)), picture.Ink, picture.Ink, toScreen, color);

    /// <summary>Fills <paramref name="box"/>, keeping the borders of a nine-slice; only <paramref name="shown"/> is drawn.</summary>
    public void DrawStretched(Picture picture, Rect box, Rect shown, in Matrix3x2 toScreen, Color color)
    {
        if (picture.Middle is not { } middle)
        {
            DrawFitted(picture, picture.Frame, box, shown, toScreen, color);
            return;
        }

        Span<Vector2> from = stackalloc Vector2[4], to = stackalloc Vector2[4];
        Region region = Slice(picture, middle, box, toScreen, from, to);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                Crop(region, Cell(from, column, row), Cell(to, column, row), shown, toScreen, color);
        }
    }

    /// <summary>
    /// The lines that cut a nine-slice into its cells, on the picture and on the box, and the raster to crop them from.
    /// Borders shrink together when the box is too small to hold them.
    /// </summary>
    private Region Slice(Picture picture, Rect middle, Rect box, in Matrix3x2 toScreen, Span<Vector2> from, Span<Vector2> to)
    {
        Rect frame = picture.Frame;
        Vector2 room = box.Size / Vector2.Max(frame.Size - middle.Size, Vector2.One);
        float shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        from[0] = frame.Min;
        from[1] = middle.Min;
        from[2] = middle.Max;
        from[3] = frame.Max;
        to[0] = box.Min;
        to[1] = box.Min + (middle.Min - frame.Min) * shrink;
        to[2] = box.Max - (frame.Max - middle.Max) * shrink;
        to[3] = box.Max;
        return _atlas.Find(picture, ScaleOf(toScreen) * shrink);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    /// <summary>Lays the part <paramref name="source"/> of the picture on <paramref name="box"/>.</summary>
    public void DrawFitted(Picture picture, Rect source, Rect box, Rect shown, in Matrix3x2 toScreen, Color color) =>
        Crop(_atlas.Find(picture, ScaleOf(Matrix3x2.CreateScale(box.Size / source.Size) * toScreen)), source, box, shown, toScreen, color);

    /// <summary>Repeats the picture over <paramref name="box"/>, moved along by <paramref name="scroll"/>.</summary>
    public void DrawTiled(Picture picture, Rect box, Vector2 scroll, in Matrix3x2 toScreen, Color color)
    {
        Region region = _atlas.Find(picture, ScaleOf(toScreen));
        Vector2 size = picture.Size;
        Rect source = picture.Frame.Inflated(-0.5f / region.Scale.X); // Or the seams would show.
        for (float y = box.YMin + scroll.Y % size.Y - size.Y; y < box.YMax; y += size.Y)
        {
            for (float x = box.XMin + scroll.X % size.X - size.X; x < box.XMax; x += size.X)
                Crop(region, source, new Rect(x, y, size.X, size.Y), box, toScreen, color);
        }
    }

    /// <summary>
    /// Fills <paramref name="box"/> as a nine-slice whose middle is repeated rather than stretched. The repeats are laid back from
    /// the far borders, so that a strand growing out from its near end carries its pattern out with it.
    /// </summary>
    public void DrawTiledSliced(Picture picture, Rect box, in Matrix3x2 toScreen, Color color)
    {
        if (picture.Middle is not { } middle)
        {
            DrawTiled(picture, box, Vector2.Zero, toScreen, color);
            return;
        }

        Span<Vector2> from = stackalloc Vector2[4], to = stackalloc Vector2[4];
        Region region = Slice(picture, middle, box, toScreen, from, to);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect source = Cell(from, column, row), target = Cell(to, column, row);
                if (source.IsEmpty || target.IsEmpty)
                    continue;
                if (column != 1 && row != 1)
                {
                    Crop(region, source, target, target, toScreen, color);
                    continue;
                }

                // A repeat keeps the middle's own size along each axis that repeats; a border's side is fitted as it is.
                Vector2 step = new(column == 1 ? source.Width : target.Width, row == 1 ? source.Height : target.Height);
                float seam = 0.5f / region.Scale.X; // Or the seams would show.
                Rect seamless = Rect.Between(
                    source.Min + new Vector2(column == 1 ? seam : 0, row == 1 ? seam : 0),
                    source.Max - new Vector2(column == 1 ? seam : 0, row == 1 ? seam : 0));
                for (float y = target.YMax - step.Y; y + step.Y > target.YMin; y -= step.Y)
                {
                    for (float x = target.XMax - step.X; x + step.X > target.XMin; x -= step.X)
                        Crop(region, seamless, new Rect(x, y, step.X, step.Y), target, toScreen, color);
                }
            }
        }
    }

    /// <summary>The slice of the picture on <paramref name="box"/> that a clock hand sweeps in <paramref name="turn"/> of a turn.</summary>
    public void DrawSector(Picture picture, Rect box, float turn, in Matrix3x2 toScreen, Color color)
    {
        Region region = _atlas.Find(picture, ScaleOf(Matrix3x2.CreateScale(box.Size / picture.Size) * toScreen));
        Matrix3x2 pictureToScreen = Mapping(picture.Frame, box) * toScreen;
        Rect ink = region.Ink;
        Vector2 hub = ink.Center;
        for (float from = 0; from < turn; from += 0.125f)
        {
            Vector2 a = Rim(from), b = Rim(MathF.Min(from + 0.125f, turn));
            Quad(region, [hub, a, b, b], pictureToScreen, color);
        }

        Vector2 Rim(float at)
        {
            Vector2 direction = Maths.Direction(90 - 360 * at);
            return hub + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * ink.Size / 2;
        }
    }

    public void DrawSolid(Rect box, in Matrix3x2 toScreen, Color color) =>
        Patch(_atlas.Find(Picture.White, _atlas.PixelScale), new Rect(-1, -1, 2, 2), box, toScreen, color);

    public void Dispose()
    {
        _atlas.Dispose();
        Batch.Dispose();
    }

    internal static void Prepare(Picture picture, float worldScale, bool light) => s_prepared.Add((picture, worldScale, light));

    internal void DrawGlyph(Glyph glyph, Vector2 baseline, in Matrix3x2 toScreen, Color color)
    {
        float scale = ScaleOf(toScreen);
        Region region = _atlas.Find(glyph, scale);
        Matrix3x2 place = toScreen with { Translation = Vector2.Transform(baseline, toScreen) };

        // Texel on pixel is what keeps small text crisp.
        if (toScreen.M12 == 0 && MathF.Abs(scale - region.Scale.X) < 0.002f)
            place.Translation = Vector2.Round(place.Translation);
        Patch(region, region.Ink, region.Ink, place, color);
    }

    internal void Begin(Viewport viewport, bool newScene)
    {
        _atlas.Tidy();
        _steadyFrames = viewport == _viewport ? _steadyFrames + 1 : 0;
        _viewport = viewport;
        if (_atlas.PixelScale != viewport.PixelScale && (_atlas.PixelScale == 0 || _steadyFrames >= FramesToSettle))
            _atlas.Reset(viewport.PixelScale);
        else if (_atlas.IsCrowded(newScene))
            _atlas.Reset(_atlas.PixelScale);
        Batch.Clear();

        // A sprite of the world has a hundredth of a world unit to a picture unit, as the canvas has to a canvas unit.
        foreach ((Picture picture, float worldScale, bool light) in s_prepared)
        {
            Region region = _atlas.Find(picture, _atlas.PixelScale * worldScale);
            if (light)
                _atlas.LightOf(region);
        }

        s_prepared.Clear();
    }

    internal void Flush(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x1a, 0x12, 0x18));
        Batch.Draw(canvas);
    }

    /// <summary>Pixels to a unit, along the longer axis.</summary>
    private static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static Matrix3x2 Mapping(Rect from, Rect to)
    {
        Vector2 scale = to.Size / from.Size;
        return Maths.Place(to.Min - from.Min * scale, 0, scale);
    }

    /// <summary>Lays source on box, less what lies outside <paramref name="shown"/> or outside the ink.</summary>
    private void Crop(Region region, Rect source, Rect box, Rect shown, in Matrix3x2 toScreen, Color color)
    {
        if (box.IsEmpty || source.IsEmpty)
            return;

        Rect visible = box.Intersect(shown).Intersect(region.Ink.Transformed(Mapping(source, box)));
        if (!visible.IsEmpty)
            Patch(region, visible.Transformed(Mapping(box, source)), visible, toScreen, color);
    }

    private void Patch(Region region, Rect source, Rect box, in Matrix3x2 toScreen, Color color)
    {
        if (source.IsEmpty || color.A <= 0)
            return;

        Lay(region, [source.Min, new Vector2(source.XMax, source.YMin), source.Max, new Vector2(source.XMin, source.YMax)],
            [
                Vector2.Transform(box.Min, toScreen), Vector2.Transform(new Vector2(box.XMax, box.YMin), toScreen),
                Vector2.Transform(box.Max, toScreen), Vector2.Transform(new Vector2(box.XMin, box.YMax), toScreen),
            ],
            color);
    }

    private void Quad(Region region, ReadOnlySpan<Vector2> corners, in Matrix3x2 toScreen, Color color)
    {
        Span<Vector2> pixels = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
            pixels[i] = Vector2.Transform(corners[i], toScreen);
        Lay(region, corners, pixels, color);
    }

    /// <summary>
    /// Lays a quad of the raster as the style asks. Added light is the raster's light, laid in plain blending like
    /// everything else, once for each whole of its exposure; dimming is a darker tint. Only brightening needs runs of its own.
    /// </summary>
    /// <param name="corners">In the picture's units, in order round the quad.</param>
    private void Lay(Region region, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> pixels, Color color)
    {
        float light = Style.Exposure;
        if (!Style.Additive)
        {
            Batch.Add(region.Page, Style.Clip, MathF.Max(light, 1), Brightened(color, MathF.Min(light, 1)), pixels,
                Texels(region, corners, stackalloc Vector2[4]));
            return;
        }

        // Less than that would round to nothing on the screen.
        if (light < 0.5f / 255)
            return;

        Region lit = _atlas.LightOf(region);
        ReadOnlySpan<Vector2> texels = Texels(lit, corners, stackalloc Vector2[4]);
        for (; light >= 0.5f / 255; light -= 1)
            Batch.Add(lit.Page, Style.Clip, 1, Brightened(color, MathF.Min(light, 1)), pixels, texels);
    }

    private static Span<Vector2> Texels(Region region, ReadOnlySpan<Vector2> corners, Span<Vector2> texels)
    {
        for (int i = 0; i < 4; i++)
            texels[i] = region.Texel(corners[i]);
        return texels;
    }

    private static Color Brightened(Color color, float exposure) =>
        exposure == 1 ? color : new Color(color.R * exposure, color.G * exposure, color.B * exposure, color.A);
}
