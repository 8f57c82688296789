using System.Reflection;

namespace MoonGarden.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.Node"/>. Its hooks come in this order:</summary>
/// <remarks>
/// <list type="number">
/// <item><see cref="Awake"/>: once, as soon as the node is active in a scene; its whole template exists by then.</item>
/// <item><see cref="OnEnable"/>: right after, and again whenever it is switched back on.</item>
/// <item><see cref="Start"/>: once, later, so the creator has had its turn to set it up.</item>
/// <item><see cref="Update"/>: every tick but the one that made or woke it, in the order of starting.</item>
/// <item><see cref="OnDisable"/>, then <see cref="OnDestroy"/> at the end of the tick that destroyed it.</item>
/// </list>
/// </remarks>
public abstract class Component
{
    private static readonly Dictionary<Type, bool> OverridesUpdate = [];

    private bool _enabled = true;
    private bool _awake;
    private bool _startQueued;
    private bool _started;
    private long _enabledAtTick;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The world position of the node.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>A higher number starts later, also after whatever the earlier start hooks create.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Area other) { }

    protected internal virtual void OnTriggerExit(Area other) { }

    internal virtual void Attach(Node node) => Node = node;

    /// <summary>Calls whichever hooks are due after a change to this component's or its node's switches.</summary>
    internal void Sync()
    {
        if (Node.IsLive && !_awake)
        {
            _awake = true;
            Awake();
        }

        bool shouldRun = Node.IsLive && _enabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            OnDisable();
            return;
        }

        _enabledAtTick = Time.Tick;
        if (!_started && !_startQueued)
        {
            _startQueued = true;
            World.Current.QueueStart(this);
        }

        OnEnable();
    }

    /// <returns>Whether the component wants updates from now on.</returns>
    internal bool RunStart()
    {
        _startQueued = false;
        if (!IsRunning)
            return false;

        _started = true;
        Start();

        Type type = GetType();
        if (!OverridesUpdate.TryGetValue(type, out bool overrides))
        {
            MethodInfo update = type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            OverridesUpdate[type] = overrides = update.DeclaringType != typeof(Component);
        }

        return overrides;
    }

    internal void RunUpdate()
    {
        if (IsRunning && _enabledAtTick != Time.Tick && !Node.IsDoomed)
            Update();
    }

    internal void RunDestroy()
    {
        if (_awake)
            OnDestroy();
    }
}
