using SkiaSharp;

namespace MoonGarden.Playtest;

/// <summary>The game with no window: a seed, a throw-away data folder, synthetic input and pictures on demand.</summary>
/// <remarks>A resource that is asked for and missing is an error here.</remarks>
public sealed class HeadlessGame : IHost, IDisposable
{
    private readonly DirectoryInfo? _scratch;
    private readonly Lazy<Renderer> _renderer = new(() => new Renderer());

    /// <param name="dataFolder">A folder that outlives this run, for trying a restart.</param>
    public HeadlessGame(int seed = 1, string? dataFolder = null)
    {
        Seed = seed;
        DataFolder = dataFolder ?? (_scratch = Directory.CreateTempSubdirectory("moon-garden-")).FullName;
        Mixer.Current = new Mixer(silent: true);
        World = GameApp.Start(this);
    }

    public World World { get; }

    public string DataFolder { get; }

    public DateOnly Today { get; set; } = new(2026, 9, 25);

    public int Seed { get; }

    public bool FullScreen { get; set; }

    public bool TextInput { get; set; }

    public List<string> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    void IHost.Open(string address) => Opened.Add(address);

    void IHost.Quit() => HasQuit = true;

    void IHost.ReportMissing(string resource) =>
        throw new KeyNotFoundException($"The game asked for {resource}, which does not exist.");

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
            World.Tick();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Time.RealDelta));

    /// <returns>Whether the condition came true within that many real seconds.</returns>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        double end = Time.RealNow + seconds;
        while (!condition() && Time.RealNow < end)
            World.Tick();
        return condition();
    }

    /// <summary>The last active node of that name, or whose path ends so, in the top scene.</summary>
    public Node? Find(string name) => Descendants(Scenes.Top.Root)
        .LastOrDefault(node => node.Name == name || (name.Contains('/') && node.ToString().EndsWith("/" + name, StringComparison.Ordinal)));

    public void Click(string name) => Click(Find(name) ?? throw new KeyNotFoundException($"Nothing called {name} is on the screen."));

    /// <summary>Clicks where the node is. Whatever lies on top there gets the click, as it would from a player.</summary>
    public void Click(Node node, PointerButton button = PointerButton.Primary) => Click(MiddleOf(node), button);

    /// <summary>Presses in one tick and releases in the next.</summary>
    public void Click(Vector2 worldPoint, PointerButton button = PointerButton.Primary) => Hold(worldPoint, Time.RealDelta, button);

    public void Hold(Vector2 worldPoint, float seconds, PointerButton button = PointerButton.Primary)
    {
        Vector2 point = OnScreen(worldPoint);
        Input.Post(new InputEvent.PointerPressed(point, button));
        Run(seconds);
        Post(new InputEvent.PointerReleased(point, button));
    }

    public void Point(Vector2 worldPoint) => Post(new InputEvent.PointerMoved(OnScreen(worldPoint)));

    public void Press(Key key) => Post(new InputEvent.KeyPressed(key));

    /// <summary>Delivers any event, in a tick of its own.</summary>
    public void Post(InputEvent happened)
    {
        Input.Post(happened);
        World.Tick();
    }

    public static Vector2 MiddleOf(Node node) => node.Get<Widget>()?.WorldRect.Center ?? node.Get<Area>()?.Bounds.Center ?? node.Position;

    public static Vector2 OnScreen(Vector2 worldPoint) => (worldPoint - Scenes.Top.Camera.Position) * Canvas.UnitsPerWorldUnit;

    public SKBitmap Render(int height = 1080)
    {
        var bitmap = new SKBitmap(height * 16 / 9, height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, new Viewport(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void SaveShot(string path, int height = 1080)
    {
        using SKBitmap bitmap = Render(height);
        Pictures.Save(bitmap, path);
    }

    public void Draw(SKCanvas canvas, Viewport viewport) => _renderer.Value.Draw(canvas, viewport);

    /// <summary>The draw calls of the last frame drawn.</summary>
    public int DrawCalls => _renderer.Value.Painter.Batch.DrawCalls;

    internal Renderer Renderer => _renderer.Value;

    /// <summary>The pixels that a frame would touch.</summary>
    public Rect Measure(Viewport viewport)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        Draw(nowhere, viewport);
        return _renderer.Value.Painter.Batch.Extent ?? viewport.Pixels with { Width = 0, Height = 0 };
    }

    public void Dispose()
    {
        World.Dispose();
        if (_renderer.IsValueCreated)
            _renderer.Value.Dispose();
        _scratch?.Delete(recursive: true);
    }

    private static IEnumerable<Node> Descendants(Node node) =>
        node.Children.Where(child => child.Active).SelectMany(child => Descendants(child).Prepend(child));
}
