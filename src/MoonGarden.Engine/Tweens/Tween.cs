namespace MoonGarden.Engine;

/// <summary>A change over time. It runs from the tick that makes it, on inactive nodes too, and ends with its node.</summary>
public abstract class Tween
{
    private readonly Node _owner;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _passes = 1;
    private bool _yoyo;
    private Action? _onComplete;
    private Action? _onUpdate;
    private bool _begun;
    private bool _ended;
    private int _pass;
    private double _elapsed;

    /// <param name="target">The node or component by which it is killed.</param>
    private protected Tween(object target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        _owner = target as Node ?? ((Component)target).Node;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && !_owner.IsGone;

    internal object Target { get; }

    /// <summary>Played by a sequence, not by the runner.</summary>
    internal bool IsAdopted { get; set; }

    internal bool IsRealTime { get; private set; }

    internal float TotalTime => _delay + Duration * _passes;

    private protected float Duration { get; set; }

    public Tween Eased(Ease ease) => With(_ease = ease);

    /// <summary>Waits first; the starting value is read when the wait is over.</summary>
    public Tween Delayed(float seconds) => With(_delay = seconds);

    public Tween InRealTime(bool realTime = true) => With(IsRealTime = realTime);

    /// <param name="passes">How many times it plays; -1 is for ever.</param>
    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Looped(int passes = -1, bool yoyo = false) => With((_passes, _yoyo) = (passes, yoyo));

    public Tween OnUpdate(Action action) => With(_onUpdate += action);

    public Tween OnComplete(Action action) => With(_onComplete += action);

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Kill() => _ended = true;

    /// <summary>Reads the starting value, unless a delay comes first, before any older tween of this tick changes it.</summary>
    internal void Prepare()
    {
        if (_delay <= 0 && !IsAdopted)
            BeginOnce();
    }

    internal void Advance(float seconds) => Seek((float)(_elapsed += seconds));

    internal void Seek(float time)
    {
        time -= _delay;
        if (time < -Time.Tolerance || !IsRunning)
            return;

        BeginOnce();
        time = MathF.Max(time, 0);
        bool done = Duration == 0 || (_passes >= 0 && time >= Duration * _passes - Time.Tolerance);
        int pass = done ? Math.Max(_passes - 1, 0) : (int)(time / Duration);
        if (pass != _pass)
        {
            _pass = pass;
            NextPass();
        }

        float t = done ? 1 : time / Duration - pass;
        Apply(_ease.At(_yoyo && pass % 2 == 1 ? 1 - t : t));
        _onUpdate?.Invoke();
        if (done && IsRunning)
        {
            _ended = true;
            _onComplete?.Invoke();
        }
    }

    internal virtual void Rewind() => (_ended, _pass) = (false, 0);

    private protected virtual void Begin() { }

    private protected virtual void NextPass() { }

    private protected abstract void Apply(float progress);

    private void BeginOnce()
    {
        if (!_begun)
            Begin();
        _begun = true;
    }

    private Tween With<T>(T _) => this;
}
