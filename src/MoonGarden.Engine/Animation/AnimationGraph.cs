namespace MoonGarden.Engine;

/// <summary>The states of an animator and the ways between them. Declared once and shared by every animator of a kind.</summary>
/// <remarks>
/// A layer begins in its first state. Each tick takes the first transition that applies, in the order declared.
/// <c>from</c> lists states with spaces between; none means any state.
/// </remarks>
public sealed class AnimationGraph
{
    private readonly List<Layer> _layers = [new()];

    public IEnumerable<AnimationState> States => _layers.SelectMany(layer => layer.States);

    internal IReadOnlyList<Layer> Layers => _layers;

    public static AnimationGraph Of(Clip clip) => new AnimationGraph().State("Default", clip);

    /// <param name="then">The state that follows when the clip has ended.</param>
    public AnimationGraph State(string name, Clip clip, string? then = null) => Add(new AnimationState(name, [clip], null, then));

    /// <summary>A state that plays <paramref name="variants"/>[the float <paramref name="parameter"/>].</summary>
    public AnimationGraph State(string name, string parameter, Clip[] variants, string? then = null) =>
        Add(new AnimationState(name, variants, parameter, then));

    /// <summary>Goes, and uses the trigger up, when it is set. It restarts <paramref name="to"/> if that is playing.</summary>
    public AnimationGraph On(string trigger, string to, string? from = null) => Add(new Transition(from?.Split(' '), to) { Trigger = trigger });

    /// <summary>Goes while the condition holds, but never from <paramref name="to"/> itself.</summary>
    public AnimationGraph When(Func<Animator, bool> condition, string to, string? from = null) =>
        Add(new Transition(from?.Split(' '), to) { Condition = condition });

    public AnimationGraph When(string parameter, int value, string to, string? from = null) =>
        When(animator => animator.GetInt(parameter) == value, to, from);

    public AnimationGraph When(string parameter, bool value, string to, string? from = null) =>
        When(animator => animator.GetBool(parameter) == value, to, from);

    /// <summary>Like <c>When</c>, but only as a pass of the clip ends. It comes before the state's own <c>then</c>.</summary>
    public AnimationGraph WhenEnded(Func<Animator, bool> condition, string to, string from) =>
        Add(new Transition(from.Split(' '), to) { Condition = condition, AtEnd = true });

    /// <summary>What follows belongs to a further layer, which plays over those before it.</summary>
    public AnimationGraph NextLayer()
    {
        _layers.Add(new Layer());
        return this;
    }

    private AnimationGraph Add(AnimationState state)
    {
        _layers[^1].States.Add(state);
        return this;
    }

    private AnimationGraph Add(Transition transition)
    {
        _layers[^1].Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(string[]? From, string To)
    {
        public string? Trigger { get; init; }
        public Func<Animator, bool>? Condition { get; init; }
        public bool AtEnd { get; init; }
    }

    internal sealed class Layer
    {
        public List<AnimationState> States { get; } = [];
        public List<Transition> Transitions { get; } = [];

        public AnimationState this[string name]
        {
            get
            {
                foreach (AnimationState state in States)
                {
                    if (state.Name == name)
                        return state;
                }

                throw new InvalidOperationException($"No animation state is called \"{name}\".");
            }
        }
    }
}
