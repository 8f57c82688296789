/*
 * Moves one layer of an animator through its states. Steer follows transitions and swaps clip
 * variants; Advance then adds time, fires due events and handles the clip's end. Reset must come
 * before both, since State and Clip are null until Enter runs. _nextEvent indexes the current
 * clip's time-sorted events, so it is set anew whenever Clip changes.
 */
namespace MoonGarden.Engine;

/// <summary>Where one layer of one animator stands: its state, its time and the event that comes next.</summary>
internal sealed class Playhead(Animator animator, AnimationGraph.Layer layer)
{
    private const float BlendSeconds = 0.12f;

    private int _nextEvent;
    private int _entries;

    public AnimationState State { get; private set; } = null!;

    public Clip Clip { get; private set; } = null!;

    public float Seconds { get; private set; }

    /// <summary>The pose that is being left, for drawing.</summary>
    public (Clip Clip, float Seconds)? Previous { get; private set; }

    /// <summary>From 0, all of the previous pose, to 1.</summary>
    public float Blend { get; private set; }

    public bool HasPlayed { get; private set; }

    public void Reset()
    {
        // Cleared before entering, so that Leave records no pose to blend from.
        HasPlayed = false;
        Enter(layer.States[0]);
    }

    public void Enter(string state) => Enter(layer[state]);

    /// <summary>Follows the parameters: takes a transition that applies, and the variant that is asked for.</summary>
    public void Steer()
    {
        if (Choose(atEnd: false) is { } next)
            Enter(next);

        Clip wanted = State.ClipFor(animator);
        if (wanted == Clip)
            return;

        bool begun = Seconds > 0;
        Leave();
        // Keeps the share already played: 0.3 s into a 0.6 s clip goes on at 0.5 s of a 1 s one.
        Seconds = begun ? Seconds / Clip.Length * wanted.Length : 0;
        Clip = wanted;
        _nextEvent = 0;
        // Events up to the new time are passed over; a clip not yet begun keeps its event at 0.
        while (begun && _nextEvent < Clip.Events.Length && Clip.Events[_nextEvent].Time <= Seconds + Time.Tolerance)
            _nextEvent++;
    }

    public void Advance(float seconds)
    {
        HasPlayed = true;
        Blend += seconds / BlendSeconds;
        if (Blend >= 1)
            Previous = null;

        Seconds += seconds;
        // One step can pass several ends: 1.2 s into a looping 0.5 s clip leaves 0.7, then 0.2,
        // and each pass fires its events.
        while (FireEvents() && Seconds >= Clip.Length - Time.Tolerance)
        {
            float surplus = MathF.Max(Seconds - Clip.Length, 0);
            Seconds = Clip.Length;
            // A looping clip of no length is held like one that ends, as its surplus would never
            // shrink.
            if ((Choose(atEnd: true) ?? State.Then) is { } next)
                Enter(next);
            else if (Clip.Loops && Clip.Length > 0)
                _nextEvent = 0;
            else
                return;
            Seconds = surplus;
        }
    }

    /// <returns>False if an event switched the animator off or sent it to another state.</returns>
    private bool FireEvents()
    {
        int entries = _entries;
        while (_nextEvent < Clip.Events.Length && Clip.Events[_nextEvent].Time <= Seconds + Time.Tolerance)
        {
            // The index moves on before the call, because the event may enter a state, which
            // resets it.
            Action<Animator> fire = Clip.Events[_nextEvent++].Fire;
            if (animator.FiresEvents)
                fire(animator);
            if (_entries != entries || !animator.IsRunning)
                return false;
        }

        return true;
    }

    private string? Choose(bool atEnd)
    {
        foreach (AnimationGraph.Transition way in layer.Transitions)
        {
            if (way.AtEnd != atEnd || (way.From is not null && Array.IndexOf(way.From, State.Name) < 0))
                continue;
            // Testing a trigger uses it up, so this comes after the other checks. Before the end,
            // a plain condition cannot re-enter the current state, or it would restart it at every
            // step.
            if (way.Trigger is null ? (atEnd || way.To != State.Name) && way.Condition!(animator) : animator.ResetTrigger(way.Trigger))
                return way.To;
        }

        return null;
    }

    private void Enter(AnimationState state)
    {
        Leave();
        (State, Clip, Seconds, _nextEvent) = (state, state.ClipFor(animator), 0, 0);
        _entries++;
    }

    private void Leave() => (Previous, Blend) = (HasPlayed ? (Clip, Seconds) : null, 0);
}
