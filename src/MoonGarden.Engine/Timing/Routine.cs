/*
 * Drives an iterator of waits as a stack of nested calls, the innermost on top. Resume moves that
 * one on until it yields a timed wait, and notes when the wait is over. A nested iterator is
 * pushed and begun at once, and a finished one is popped so that its caller continues in the same
 * tick. RoutineRunner asks IsDue before each later Resume.
 */
namespace MoonGarden.Engine;

/// <summary>A method that waits in the middle; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _calls = new(1);
    private readonly int _life;
    private long _waitingSinceTick;
    private double _due;
    private bool _dueInRealTime;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _life = owner.Node.Life;
        _calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !_ended && !Owner.Node.IsGone && Owner.Node.Life == _life;

    internal Component Owner { get; }

    /// <summary>
    /// The tick must have moved on, so a wait of zero still lasts until the next tick.
    /// </summary>
    internal bool IsDue =>
        Time.Tick > _waitingSinceTick && (_dueInRealTime ? Time.RealNow : Time.Now) >= _due - Time.Tolerance;

    public void Stop() => _ended = true;

    internal void Resume()
    {
        while (IsRunning)
        {
            IEnumerator<Wait> call = _calls.Peek();
            if (!call.MoveNext())
            {
                _calls.Pop();
                // The |= keeps a Stop that the steps themselves made during MoveNext.
                _ended |= _calls.Count == 0;
            }
            else if (call.Current.Steps is { } inner)
            {
                _calls.Push(inner.GetEnumerator());
            }
            else
            {
                _waitingSinceTick = Time.Tick;
                _dueInRealTime = call.Current.IsRealTime;
                _due = (_dueInRealTime ? Time.RealNow : Time.Now) + call.Current.Duration;
                return;
            }
        }
    }
}
