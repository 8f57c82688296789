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

    public static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "Idle", [Idle(0), Idle(1)])
        .State("Walk", "Walk", [Walk(0), Walk(1)])
        .State("Attack", Chew())
        .State("Death", "Death", [Fall(backward: true), Fall(backward: false)])
        .When("State", (int)ZombieState.Death, "Death")
        .When("State", (int)ZombieState.Attack, "Attack")
        .When("State", (int)ZombieState.Walk, "Walk")
        .When("State", (int)ZombieState.Idle, "Idle");

    private static Clip Idle(int variant)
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

    private static Clip Walk(int variant)
    {
        // The sole sweeps this far either side of the hip while it is planted.
        float reach = ZombieKinds.WalkSpeed * 100 * Half / 2;

        Clip walk = Clip.Looping(WalkCycle)
            // Under the robe the legs slide rather than swing, so a planted sole stays flat on the ground.
            .Slide("leg-front", Stride(reach, 0))
            .Slide("leg-back", Stride(reach, Half))
            .Move("leg-front", Lift(0))
            .Move("leg-back", Lift(Half))
            .Bob("body", 0, 1.5f, cycles: 2, phase: 0.75f)
            .Turn("body", (0, 5), (WalkCycle, 5))
            .Sway("body", 2, phase: 0.25f)
            .Sway("head", 3, cycles: 2, phase: 0.1f)
            .Sway("queue", 9, cycles: 2, phase: 0.35f)
            .Sway("talisman", 7, cycles: 2, phase: 0.2f)
            .Sway("arm-front", 5, phase: 0.5f)
            .Sway("arm-back", 5)
            .Blink("eyes", 1.1f);
        if (variant == 0)
            return walk;

        // A stiffer walker with its head on one side.
        return walk.Turn("head", (0, -7), (WalkCycle, -7)).Turn("arm-front arm-back", (0, 6), (WalkCycle, 6));
    }

    /// <summary>A sole's place under the hip: planted from <paramref name="start"/> for half a cycle, then carried forward.</summary>
    private static (float, float, float)[] Stride(float reach, float start) =>
        [.. Shift([(0f, -reach), (Half, reach), (WalkCycle, -reach)], start).Select(key => (key.Item1, key.Item2, 0f))];

    /// <summary>The foot rises while it swings forward.</summary>
    private static (float, float, float)[] Lift(float start) =>
        [.. Shift([(0f, 0f), (Half, 0f), (Half * 1.5f, 6f), (WalkCycle, 0f)], start).Select(key => (key.Item1, 0f, key.Item2))];

    /// <summary>Moves a looping track along the cycle.</summary>
    private static (float, float)[] Shift((float Time, float Value)[] keys, float by)
    {
        if (by == 0)
            return keys;
        var shifted = keys.Select(key => ((key.Time + by) % WalkCycle, key.Value)).OrderBy(key => key.Item1).DistinctBy(key => key.Item1).ToList();
        // Close the loop at both ends with the value the curve has there.
        float atZero = ValueAt(keys, WalkCycle - by);
        shifted.RemoveAll(key => key.Item1 == 0);
        return [(0, atZero), .. shifted, (WalkCycle, atZero)];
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

    private static Clip Chew() => Clip.Looping(ChewLoop)
        .Turn("body", (0, 7), (0.2f, 4), (BiteAt, 11), (ChewLoop, 7))
        .Turn("head", (0, 0), (0.18f, -8), (BiteAt, 12), (0.42f, 4), (ChewLoop, 0))
        .Move("head", (0, 0, 0), (0.18f, 2, 3), (BiteAt, -6, -4), (ChewLoop, 0, 0))
        .Show("mouth", 0.12f, BiteAt)
        .Turn("arm-front", (0, -8), (BiteAt, 10), (ChewLoop, -8))
        .Turn("arm-back", (0, 6), (BiteAt, -6), (ChewLoop, 6))
        .Sway("queue", 8, phase: 0.3f)
        .At<ZombieShapeBase>(BiteAt, shape => shape.AttackRealize());

    /// <summary>A stagger, a topple onto the back or the face, a bounce, and the body fades into the grass.</summary>
    private static Clip Fall(bool backward)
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
