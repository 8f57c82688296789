namespace MoonGarden.Engine;

/// <summary>Plays an <see cref="AnimationGraph"/> on the parts below its node. Its events are game logic; its poses are not.</summary>
public sealed partial class Animator : Component
{
    private readonly Playhead[] _layers;
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<string> _triggers = [];

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        _layers = [.. graph.Layers.Select(layer => new Playhead(this, layer))];
        Rewind();
    }

    public Animator(Clip clip) : this(AnimationGraph.Of(clip)) { }

    public AnimationGraph Graph { get; }

    /// <summary>At 0 it holds its pose and its events.</summary>
    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    /// <summary>The state of the first layer.</summary>
    public string State => _layers[0].State.Name;

    internal bool FiresEvents { get; set; } = true;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
            _triggers.Add(name);
    }

    /// <returns>Whether it was set.</returns>
    public bool ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Starts a state from its beginning, whatever the transitions say.</summary>
    public void Play(string state, int layer = 0) => _layers[layer].Enter(state);

    internal void Step()
    {
        float seconds = (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (Playhead layer in _layers)
        {
            if (!IsRunning)
                return;
            layer.Steer();
            if (seconds > 0)
                layer.Advance(seconds);
        }
    }

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.Animator = this;
    }

    protected override void Awake() => World.Current.Animators.Add(this);

    // A pooled object comes back as new; a mere pause through Enabled keeps its place.
    protected override void OnDisable()
    {
        if (Node.IsLive)
            return;
        _parameters.Clear();
        _triggers.Clear();
        Rewind();
    }

    private void Rewind()
    {
        foreach (Playhead layer in _layers)
            layer.Reset();
    }
}
