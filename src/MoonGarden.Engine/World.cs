using System.Runtime.InteropServices;

namespace MoonGarden.Engine;

/// <summary>One running game: its scenes and everything that advances them. A process has one at a time.</summary>
public sealed partial class World : IDisposable
{
    /// <summary>How many turns ahead of its update a component's node is fetched.</summary>
    private const int UpdatesAhead = 4;

    private readonly List<Component> _starting = [];
    private readonly List<Component> _updating = [];
    private readonly List<Node> _doomed = [];
    private int _lastId;

    public World(IHost host)
    {
        Host.Current = host;
        Current = this;
        Rng.Seed(host.Seed);
        Time.Reset();
        Input.Reset();
        Lasting = new Scene("Lasting");
    }

    public static World Current { get; private set; } = null!;

    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal List<Animator> Animators { get; } = [];

    /// <summary>Advances the game by 1/60 s of real time.</summary>
    public void Tick()
    {
        Time.BeginTick();
        Input.BeginTick(Pointer);
        RunStartHooks();
        Time.Advance();

        if (Time.Scale > 0)
        {
            foreach (Scene scene in Stack)
                scene.Triggers.Step();
        }

        RunUpdates();
        Routines.Step();
        for (int i = 0, count = Animators.Count; i < count; i++)
            Animators[i].Step();
        Tweens.Step();
        RunDestruction();
        ChangeScenes();

        // Once more, so that nothing is ever drawn before it has started.
        RunStartHooks();
    }

    /// <summary>Ends the game, running every destroy hook.</summary>
    public void Dispose()
    {
        UnloadAll();
        Lasting.Root.DestroyNow();
    }

    internal int NewId() => ++_lastId;

    internal void QueueStart(Component component)
    {
        int at = _starting.Count;
        while (at > 0 && _starting[at - 1].StartOrder > component.StartOrder)
            at--;
        _starting.Insert(at, component);
    }

    internal void QueueDestroy(Node node) => _doomed.Add(node);

    private void RunStartHooks()
    {
        while (_starting.Count > 0)
        {
            Component component = _starting[0];
            _starting.RemoveAt(0);
            if (component.RunStart())
                _updating.Add(component);
        }
    }

    private void RunUpdates()
    {
        // Each component, and then its node, is asked for a few turns ahead: they lie all over memory.
        Span<Component> updating = CollectionsMarshal.AsSpan(_updating);
        for (int i = 0; i < updating.Length; i++)
        {
            if (i + 2 * UpdatesAhead < updating.Length)
                Memory.Prefetch(updating[i + 2 * UpdatesAhead]);
            if (i + UpdatesAhead < updating.Length)
                Memory.Prefetch(updating[i + UpdatesAhead].Node);
            Component component = updating[i];
            Input.KeysMuted = Stack.Count > 1 && component.Node.Scene != Stack[^1];
            component.RunUpdate();
        }

        Input.KeysMuted = false;
    }

    private void RunDestruction()
    {
        if (_doomed.Count == 0)
            return;

        // By index: destroy hooks destroy more.
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
        ForgetTheGone();
    }

    private void ForgetTheGone()
    {
        _updating.RemoveAll(static component => component.Node.IsGone);
        Animators.RemoveAll(static animator => animator.Node.IsGone);
    }
}
