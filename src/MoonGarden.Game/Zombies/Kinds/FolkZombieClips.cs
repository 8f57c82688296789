namespace MoonGarden.Game;

/// <summary>How the robed zombies move: a drowsy idle, a shuffling walk, a greedy bite and a fall on the back.</summary>
/// <remarks>
/// The walk's stride matches <see cref="ZombieKinds.WalkSpeed"/>: in one cycle of <see cref="WalkCycle"/> seconds the
/// zombie goes WalkSpeed x WalkCycle world units, so each foot, planted for half a cycle, slides back that far under the
/// hip and stays put on the ground. The animator runs at the zombie's own speed factor, and so does its walk.
/// </remarks>
internal static class FolkZombieClips
{
    private const float WalkCycle = 2.4f;
    private const float Half = WalkCycle / 2;

    // The bite lands at this moment of the chewing loop; two a second at speed 1.
    private const float ChewLoop = 0.5f;
    private const float BiteAt = 0.3f;

    private const float FallSeconds = 1.9f;

    public static readonly AnimationGraph Moves = Graph();

    /// <summary>A clip that a trigger starts over the four states, and the state that follows it.</summary>
    /// <param name="From">The states it may interrupt, with spaces between.</param>
    public sealed record Special(string Trigger, Clip Clip, string From = "Idle Walk Attack", string Then = "Walk")
    {
        /// <summary>Further ways to play it, chosen by the float <see cref="Parameter"/>: 1 is the first of these.</summary>
        public Clip[] Variants { get; init; } = [];

        public string Parameter { get; init; } = "";
    }

    /// <summary>The robed zombies' graph, with a kind's own clips; the walk and bite may be replaced too.</summary>
    /// <remarks>A special clip plays to its end: the four states follow the animator int "State" only from one another.</remarks>
    public static AnimationGraph Graph(Clip[]? walks = null, Clip[]? attacks = null, string walkParameter = "Walk",
        string attackParameter = "AttackType", Clip[]? deaths = null, params Special[] specials)
    {
        var graph = new AnimationGraph()
            .State("Idle", "Idle", [Idle(0), Idle(1)])
            .State("Walk", walkParameter, walks ?? [Walk(0), Walk(1)])
            .State("Attack", attackParameter, attacks ?? [Chew()])
            .State("Death", "Death", deaths ?? [Fall(backward: true), Fall(backward: false)]);
        foreach (Special special in specials)
        {
            if (special.Variants.Length > 0)
                graph.State(special.Trigger, special.Parameter, [special.Clip, .. special.Variants], special.Then);
            else
                graph.State(special.Trigger, special.Clip, special.Then);
        }
        foreach (Special special in specials)
            graph.On(special.Trigger, special.Trigger, special.From);
        // Death breaks into any clip but a revival, which begins while the zombie is still dead.
        string dying = string.Join(' ', new[] { "Idle", "Walk", "Attack" }.Concat(specials.Select(special => special.Trigger))
            .Where(state => state != "Resurrection"));
        const string Plain = "Idle Walk Attack Death";
        return graph
            .When("State", (int)ZombieState.Death, "Death", dying)
            .When("State", (int)ZombieState.Attack, "Attack", Plain)
            .When("State", (int)ZombieState.Walk, "Walk", Plain)
            .When("State", (int)ZombieState.Idle, "Idle", Plain);
    }

    internal static Clip Idle(int variant)
    {
        Clip idle = Clip.Looping(2.8f)
            .Breathe("body", 0.025f)
            .Sway("head", 2.5f, phase: 0.2f)
            .Sway("arm-front", 3, phase: 0.1f)
            .Sway("arm-back", 3, phase: 0.35f)
            .Sway("queue", 5, phase: 0.5f)
            .Sway("talisman", 4, cycles: 2)
            .Blink("eyes", 1.9f);
        if (variant == 0)
            return idle;

        // Dozing: the head droops and a bubble swells at the nose.
        return idle
            .Turn("head", (0, -4), (1.4f, -9), (2.8f, -4))
            .Show("bubble", 0.3f, 2.5f)
            .Scale("bubble", (0.3f, 0.2f, 0.2f), (1.4f, 1.1f, 1.1f), (2.2f, 0.8f, 0.8f), (2.5f, 1.25f, 1.25f));
    }

    internal static Clip Walk(int variant)
    {
        Clip walk = Stride(1, 1);
        if (variant == 0)
            return walk;

        // A stiffer walker with its head on one side.
        return walk.Turn("head", (0, -7), (WalkCycle, -7)).Turn("arm-front arm-back", (0, 6), (WalkCycle, 6));
    }

    /// <summary>A walk at <paramref name="pace"/> times the plain speed, whose cycle is <paramref name="quick"/> times as short.</summary>
    /// <remarks>A faster walker takes both quicker and longer steps; its planted soles stay put as long as the zombie's
    /// walk speed animation is the same pace.</remarks>
    internal static Clip Stride(float pace, float quick)
    {
        float cycle = WalkCycle / quick, half = cycle / 2;
        // The sole sweeps this far either side of the hip while it is planted.
        float reach = ZombieKinds.WalkSpeed * pace * 100 * half / 2;

        return Clip.Looping(cycle)
            // Under the robe the legs slide rather than swing, so a planted sole stays flat on the ground.
            .Slide("leg-front", Sole(reach, 0, cycle))
            .Slide("leg-back", Sole(reach, half, cycle))
            .Move("leg-front", Lift(0, cycle))
            .Move("leg-back", Lift(half, cycle))
            .Bob("body", 0, 1.5f, cycles: 2, phase: 0.75f)
            .Turn("body", (0, 5 * pace), (cycle, 5 * pace))
            .Sway("body", 2, phase: 0.25f)
            .Sway("head", 3, cycles: 2, phase: 0.1f)
            .Sway("queue", 9, cycles: 2, phase: 0.35f)
            .Sway("talisman", 7, cycles: 2, phase: 0.2f)
            .Sway("arm-front", 5, phase: 0.5f)
            .Sway("arm-back", 5)
            .Blink("eyes", cycle * 0.46f);
    }

    /// <summary>A sole's place under the hip: planted from <paramref name="start"/> for half a cycle, then carried forward.</summary>
    private static (float, float, float)[] Sole(float reach, float start, float cycle) =>
        [.. Shift([(0f, -reach), (cycle / 2, reach), (cycle, -reach)], start, cycle).Select(key => (key.Item1, key.Item2, 0f))];

    /// <summary>The foot rises while it swings forward.</summary>
    private static (float, float, float)[] Lift(float start, float cycle) =>
        [.. Shift([(0f, 0f), (cycle / 2, 0f), (cycle * 0.75f, 6f), (cycle, 0f)], start, cycle).Select(key => (key.Item1, 0f, key.Item2))];

    /// <summary>Moves a looping track along the cycle.</summary>
    private static (float, float)[] Shift((float Time, float Value)[] keys, float by, float cycle)
    {
        if (by == 0)
            return keys;
        var shifted = keys.Select(key => ((key.Time + by) % cycle, key.Value)).OrderBy(key => key.Item1).DistinctBy(key => key.Item1).ToList();
        // Close the loop at both ends with the value the curve has there.
        float atZero = ValueAt(keys, cycle - by);
        shifted.RemoveAll(key => key.Item1 == 0);
        return [(0, atZero), .. shifted, (cycle, atZero)];
    }

    private static float ValueAt((float Time, float Value)[] keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                float t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                return keys[i - 1].Value + (keys[i].Value - keys[i - 1].Value) * t;
            }
        }

        return keys[^1].Value;
    }

    /// <summary>The greedy bite, <paramref name="quick"/> times as often as the plain one.</summary>
    internal static Clip Chew(float quick = 1)
    {
        float t = 1 / quick, loop = ChewLoop * t, bite = BiteAt * t;
        return Clip.Looping(loop)
            .Turn("body", (0, 7), (0.2f * t, 4), (bite, 11), (loop, 7))
            .Turn("head", (0, 0), (0.18f * t, -8), (bite, 12), (0.42f * t, 4), (loop, 0))
            .Move("head", (0, 0, 0), (0.18f * t, 2, 3), (bite, -6, -4), (loop, 0, 0))
            .Show("mouth", 0.12f * t, bite)
            .Turn("arm-front", (0, -8), (bite, 10), (loop, -8))
            .Turn("arm-back", (0, 6), (bite, -6), (loop, 6))
            .Sway("queue", 8, phase: 0.3f)
            .At<ZombieShapeBase>(bite, shape => shape.AttackRealize());
    }

    /// <summary>A stagger, a topple onto the back or the face, a bounce, and the body fades into the grass.</summary>
    internal static Clip Fall(bool backward)
    {
        float way = backward ? -1 : 1;
        return Clip.Lasting(FallSeconds)
            .Turn("", (0, 0), (0.25f, -6 * way), (0.45f, 0), (0.85f, 84 * way), (1.0f, 76 * way), (1.15f, 84 * way), (FallSeconds, 84 * way))
            .Move("", (0, 0, 0), (0.45f, 0, 0), (0.85f, -40 * way, -4), (FallSeconds, -40 * way, -4))
            .Turn("arm-front arm-back", (0, 0), (0.4f, 30 * -way), (0.85f, 50 * -way), (1.0f, 20 * -way), (FallSeconds, 25 * -way))
            .Turn("leg-front", (0, 0), (0.5f, 10), (0.85f, 30), (1.0f, 20), (FallSeconds, 20))
            .Turn("leg-back", (0, 0), (0.5f, -8), (0.85f, 18), (1.0f, 8), (FallSeconds, 8))
            .Fade("shadow", (0, 1), (0.6f, 0))
            .Fade("", (0, 1), (1.35f, 1), (FallSeconds, 0))
            .At<ZombieShapeBase>(0.85f, shape => shape.PlayDeathSound())
            .At<ZombieShapeBase>(0.9f, shape => shape.StopAsh())
            .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize());
    }
}
