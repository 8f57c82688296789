namespace MoonGarden.Game;

/// <summary>How the lord of the rice field moves: a heavy trudge, a crow-borne leap, the shedding of its coat, and its circles.</summary>
/// <remarks>
/// The leap's <c>Fall</c> comes 2 s after <c>Rise</c>, after the 1.5 s climb even with the animator at its fastest (1.15).
/// </remarks>
internal static class RiceDisasterClips
{
    private const float WalkCycle = 3.2f;
    private const float SwingLoop = 1.3f;
    private const float SwingAt = 0.8f;
    private const float RiseAt = 0.4f;
    private const float FallAt = 2.4f;

    public static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", Idle())
        .State("Walk", "WalkType", [Trudge(0), Trudge(1)])
        .State("Attack", Reap())
        .State("Skill", "SkillType", [Leap(), Leap().Pulse("runes", 0.1f, cycles: 4), Shed(), Circle()])
        .State("Death", Topple())
        .FollowingState();

    private static Clip Idle() => Clip.Looping(3.4f)
        .Breathe("body", 0.02f)
        .Sway("head", 2, phase: 0.3f)
        .Sway("hat", 2, phase: 0.5f)
        .Sway("crow", 6, cycles: 2)
        .Sway("sheaf", 3, phase: 0.2f)
        .Sway("cape", 1.5f, phase: 0.6f)
        .Sway("talisman", 5, cycles: 2)
        .Blink("eyes", 2.6f);

    /// <summary>A heavy trudge; after the change the runes glow in time with it.</summary>
    private static Clip Trudge(int form)
    {
        float half = WalkCycle / 2;
        float reach = BossKinds.WalkSpeed * 100 * half / 2;
        Clip trudge = Clip.Looping(WalkCycle)
            .Slide("leg-front", (0, -reach, 0), (half, reach, 0), (WalkCycle, -reach, 0))
            .Slide("leg-back", (0, reach, 0), (half, -reach, 0), (WalkCycle, reach, 0))
            .Move("leg-front", (0, 0, 0), (half, 0, 0), (half * 1.5f, 0, 7), (WalkCycle, 0, 0))
            .Move("leg-back", (0, 0, 7), (half * 0.5f, 0, 0), (WalkCycle, 0, 0))
            .Bob("body", 0, 4, cycles: 2, phase: 0.75f)
            .Turn("body", (0, 3), (WalkCycle, 3))
            .Sway("body", 2, phase: 0.25f)
            .Sway("hat", 3, cycles: 2, phase: 0.1f)
            .Sway("crow", 8, cycles: 2, phase: 0.3f)
            .Sway("sheaf", 5, phase: 0.4f)
            .Sway("cape", 3, cycles: 2)
            .Sway("arm-front", 5, phase: 0.5f)
            .Sway("arm-back", 5)
            .Sway("talisman", 7, cycles: 2)
            .Blink("eyes", 1.9f);
        return form == 0 ? trudge : trudge.Pulse("runes", 0.08f, cycles: 2);
    }

    /// <summary>The sickle is drawn back, then reaps all in front.</summary>
    private static Clip Reap() => Clip.Looping(SwingLoop)
        .Turn("arm-front", (0, 0), (0.55f, -60), (SwingAt, 40), (1.0f, 30), (SwingLoop, 0))
        .Turn("sickle", (0, 0), (0.55f, -30), (SwingAt, 30), (SwingLoop, 0))
        .Turn("body", (0, 0), (0.55f, -4), (SwingAt, 7), (SwingLoop, 0))
        .Sway("crow", 10, cycles: 2)
        .At<ZombieShapeBase>(SwingAt, shape => shape.AttackRealize());

    /// <summary>It crouches, the crows gather and lift it away; it comes down hard on the marked cell.</summary>
    private static Clip Leap() => Clip.Lasting(3.4f)
        .Move("body", (0, 0, 0), (RiseAt, 0, -26), (0.6f, 0, 10), (FallAt, 0, 10), (2.9f, 0, -30), (3.4f, 0, 0))
        .Turn("arm-front arm-back", (0, 0), (RiseAt, 20), (0.7f, -70), (FallAt, -70), (2.9f, 10), (3.4f, 0))
        .Show("crows", 0.2f, 3.0f)
        .Move("crows", (0.2f, 0, 60), (RiseAt, 0, 0), (3.0f, 0, 0))
        .Move("crow-1", (0, 0, 0), (0.25f, 0, -10), (0.5f, 0, 0), (0.75f, 0, -10), (1, 0, 0), (1.25f, 0, -10), (1.5f, 0, 0),
            (1.75f, 0, -10), (2, 0, 0), (2.25f, 0, -10), (2.5f, 0, 0), (2.75f, 0, -10), (3, 0, 0))
        .Move("crow-2", (0, 0, -10), (0.25f, 0, 0), (0.5f, 0, -10), (0.75f, 0, 0), (1, 0, -10), (1.25f, 0, 0), (1.5f, 0, -10),
            (1.75f, 0, 0), (2, 0, -10), (2.25f, 0, 0), (2.5f, 0, -10), (2.75f, 0, 0), (3, 0, -10))
        .Hide("crow", 0.3f, 3.0f)
        .At<RiceDisaster>(RiseAt, boss => boss.Rise())
        .At<RiceDisaster>(FallAt, boss => boss.Fall())
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>It shakes itself like a wet dog; the straw coat bursts off and the runes beneath light up.</summary>
    private static Clip Shed() => Clip.Lasting(2.6f)
        .Turn("body", (0, 0), (0.2f, -5), (0.4f, 5), (0.6f, -6), (0.8f, 6), (1.0f, -7), (1.2f, 7), (1.4f, 0), (2.6f, 0))
        .Turn("hat", (0, 0), (0.3f, 8), (0.6f, -8), (0.9f, 10), (1.2f, -10), (1.4f, 0))
        .Move("cape", (0, 0, 0), (1.2f, 0, 0), (1.6f, 40, -40))
        .Fade("cape", (0, 1), (1.3f, 1), (1.6f, 0))
        .Turn("arm-front arm-back", (0, 0), (1.4f, 0), (1.7f, -60), (2.2f, -60), (2.6f, 0))
        .At<RiceDisaster>(1.4f, boss => boss.WalkChange())
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>Arms raised, it draws a circle on the ground; the circle's work comes at its brightest.</summary>
    private static Clip Circle() => Clip.Lasting(2.8f)
        .Turn("arm-front", (0, 0), (0.6f, -100), (2.2f, -100), (2.8f, 0))
        .Turn("arm-back", (0, 0), (0.6f, -80), (2.2f, -80), (2.8f, 0))
        .Turn("head", (0, 0), (0.6f, -8), (2.2f, -8), (2.8f, 0))
        .Show("circle", 0.3f, 2.4f)
        .Scale("circle", (0.3f, 0.2f, 0.2f), (0.9f, 1, 1), (2.2f, 1.05f, 1.05f), (2.4f, 0.6f, 0.6f))
        .Fade("circle", (0.3f, 0), (0.8f, 1), (2.1f, 1), (2.4f, 0))
        .Pulse("runes", 0.15f, cycles: 5)
        .At<RiceDisaster>(1.1f, boss => boss.SkillRealize())
        .At<RiceDisaster>(2.3f, boss => boss.CloseMagicCircle())
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>Its strings are cut: it sags, the hat slides off, and the straw man folds into the field.</summary>
    private static Clip Topple() => Clip.Lasting(2.4f)
        .Turn("hat", (0, 0), (0.6f, 25), (1.2f, 60))
        .Move("hat", (0, 0, 0), (0.6f, -20, -30), (1.2f, -80, -360))
        .Turn("", (0, 0), (0.5f, -6), (1.1f, 80), (1.25f, 72), (1.4f, 80), (2.4f, 80))
        .Move("", (0, 0, 0), (1.1f, -60, -8), (2.4f, -60, -8))
        .Fade("shadow", (0, 1), (0.8f, 0))
        .Fade("", (0, 1), (1.6f, 1), (2.4f, 0))
        .At<ZombieShapeBase>(1.1f, shape => shape.PlayDeathSound())
        .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize());
}
