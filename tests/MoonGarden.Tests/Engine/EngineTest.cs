/*
 * Gives a test a headless game with an open scene and a log that its probes share. Watch adds a
 * Probe to a node, the probe sends the hooks it was given to Log, and Saw compares the whole log
 * with the expected text and then empties it, so each check covers only what came after the one
 * before.
 */
namespace MoonGarden.Tests;

/// <summary>An empty scene, and a log of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _log = [];

    /// <summary>
    /// The initialiser of Game runs before this body, so the game exists by the time its scene is
    /// opened.
    /// </summary>
    protected EngineTest() => Root = Game.World.Open("Test", _ => { }).Root;

    protected HeadlessGame Game { get; } = new();

    protected Node Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Log(string entry) => _log.Add(entry);

    /// <summary>Asserts what was logged since the last time, with spaces between.</summary>
    protected void Saw(string entries)
    {
        Assert.Equal(entries, string.Join(' ', _log));
        _log.Clear();
    }

    protected Probe Watch(Node node, string hooks, int startOrder = 0) => node.Add(new Probe(Log, hooks.Split(' '), startOrder));

    /// <summary>Logs the named hooks as "node.hook", and runs whatever a test hangs on them.</summary>
    protected sealed class Probe(Action<string> log, string[] hooks, int startOrder) : Component, IPointerTarget
    {
        public Action<string>? Then { get; set; }

        protected internal override int StartOrder => startOrder;

        public void OnPointerDown(PointerButton button) => Note("down");

        public void OnPointerUp(PointerButton button) => Note("up");

        public void OnClick(PointerButton button) => Note("click");

        protected internal override void OnTriggerEnter(Area other) => Note("enter", ":" + other.Node.Name);

        protected internal override void OnTriggerExit(Area other) => Note("exit", ":" + other.Node.Name);

        protected override void Awake() => Note("awake");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook, string detail = "")
        {
            // Names must match exactly: a hook left out of Watch is neither logged nor passed to
            // Then.
            if (!hooks.Contains(hook))
                return;
            log($"{Node.Name}.{hook}{detail}");
            // Runs after the entry is written, so whatever a test logs from here follows the
            // hook's own entry.
            Then?.Invoke(hook);
        }
    }
}
