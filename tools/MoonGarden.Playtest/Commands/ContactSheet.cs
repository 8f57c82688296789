using SkiaSharp;

namespace MoonGarden.Playtest;

/// <summary>A grid of labelled cells, each a scene of its own as the game's renderer draws it.</summary>
internal sealed class ContactSheet(HeadlessGame game)
{
    private const int CellSide = 240, CaptionHeight = 26;

    /// <summary>In world units: every cell shows at least so much, so that small things look small, and at most what the view holds.</summary>
    private const float LeastSpan = 2.4f, MostSpan = 8.6f;

    private readonly List<(string Caption, Action<Node> Build, float Seconds)> _cells = [];

    public int Columns { get; set; } = 10;

    /// <summary>All cells show the same part of the world, so that movement can be compared.</summary>
    public bool SameScale { get; set; }

    /// <param name="seconds">How long it has been running when its picture is taken.</param>
    public void Add(string caption, Action<Node> build, float seconds = 0) => _cells.Add((caption, build, seconds));

    public Node NewStage()
    {
        Node stage = game.World.Open("Sheet", _ => { }).Root.Child("Stage");
        stage.AddGroup(SortingLayer.Subject);
        return stage;
    }

    public void Save(string path)
    {
        if (_cells.Count == 0)
            throw new UsageException("nothing has such a name");

        List<Rect> extents = [.. _cells.Select(cell => Measure(cell.Build, cell.Seconds))];
        Rect all = extents.Aggregate((a, b) => a.Union(b));
        int columns = Math.Min(Columns, _cells.Count), rows = (_cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * CellSide, rows * (CellSide + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xa9, 0xc8, 0x73));
        for (int i = 0; i < _cells.Count; i++)
        {
            Node stage = SetUp(_cells[i].Build, _cells[i].Seconds);
            using SKBitmap cell = Photograph(stage, SameScale ? all : extents[i], _cells[i].Caption);
            canvas.DrawBitmap(cell, i % columns * CellSide, i / columns * (CellSide + CaptionHeight), SKSamplingOptions.Default);
        }

        Pictures.Save(sheet, path);
    }

    private Node SetUp(Action<Node> build, float seconds)
    {
        Node stage = NewStage();
        build(stage);
        game.Run(seconds);
        return stage;
    }

    private Rect Measure(Action<Node> build, float seconds)
    {
        SetUp(build, seconds);
        var viewport = new Viewport(1920, 1080);
        Rect pixels = game.Measure(viewport);
        return Rect.Between(
            viewport.ToCanvas(new Vector2(pixels.XMin, pixels.YMax)) / Canvas.UnitsPerWorldUnit,
            viewport.ToCanvas(new Vector2(pixels.XMax, pixels.YMin)) / Canvas.UnitsPerWorldUnit);
    }

    // The cell is the middle of the view; moving the camera, not the stage, keeps loose particles with their figure.
    private SKBitmap Photograph(Node stage, Rect extent, string caption)
    {
        float span = MathF.Max(LeastSpan, MathF.Max(extent.Width, extent.Height) * 1.04f);
        stage.Scaled(MathF.Min(1, MostSpan / span));
        span = MathF.Min(span, MostSpan);
        float canvasToPixels = CellSide / (span * Canvas.UnitsPerWorldUnit);
        stage.Scene.Camera.Position = extent.Center * stage.Scale;
        stage.Scene.Root.ScreenCanvas("Ground", SortingLayer.Background).Shade(Color.Hex("#a9c873"));
        Node words = stage.Scene.Root.ScreenCanvas("Caption", SortingLayer.Interface3).Child("Words").Scaled(1 / canvasToPixels);
        words.Text(caption, MathF.Min(19, MathF.Floor(CellSide / Font.Measure(caption, 1))), 0, -(CellSide + CaptionHeight) / 2f + 2);

        var viewport = new Viewport((int)(Canvas.Size.X * canvasToPixels), (int)(Canvas.Size.Y * canvasToPixels));
        var cell = new SKBitmap(CellSide, CellSide + CaptionHeight);
        using var canvas = new SKCanvas(cell);
        canvas.Translate((CellSide - viewport.WindowWidth) / 2, (CellSide - viewport.WindowHeight) / 2);
        game.Draw(canvas, viewport);
        return cell;
    }
}
