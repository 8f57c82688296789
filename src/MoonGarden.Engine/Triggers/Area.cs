namespace MoonGarden.Engine;

/// <summary>A shape that follows its node and tells the node's components what enters and leaves it.</summary>
/// <remarks>Enter is reported at the next trigger step. Switching off or changing layer reports every exit at once.</remarks>
public abstract class Area(TriggerLayer layer) : Component
{
    internal static readonly List<Area> NotInSpace = [];

    private TriggerLayer _layer = layer;

    public TriggerLayer Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            if (IsRunning)
                OnDisable();
            _layer = value;
            if (IsRunning)
                OnEnable();
        }
    }

    /// <summary>The shape's centre, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>For fast things: it also meets whatever lay on its way since the last step.</summary>
    public bool Sweeps { get; set; }

    /// <summary>In the world, right now, also while the area is switched off.</summary>
    public abstract Rect Bounds { get; }

    internal int Id { get; } = World.Current.NewId();

    /// <summary>Lent by the trigger space while the area is in it.</summary>
    internal List<Area> Touching { get; set; } = NotInSpace;

    /// <summary>Where its centre was at the last step, unless it has been switched off since.</summary>
    internal Vector2? LastCenter { get; set; }

    internal Outline Outline => new(Bounds, this is CircleArea);

    /// <summary>Switches it off and on, so that everything it overlaps is reported anew.</summary>
    public void Restart()
    {
        Enabled = false;
        Enabled = true;
    }

    protected sealed override void OnEnable() => Node.Scene.Triggers.Add(this);

    protected sealed override void OnDisable() => Node.Scene.Triggers.Remove(this);
}
