namespace MoonGarden.Game;

/// <summary>How the bosses move: a stately glide, a sweeping swing, a clip for every skill, and a fall.</summary>
/// <remarks>
/// Every skill clip ends with <c>SkillEnd</c>. A skill's work lands at the height of its gesture, well after the wind-up, so
/// that the player sees it coming. The walk's stride follows <see cref="BossKinds.WalkSpeed"/>, so planted feet stay put.
/// </remarks>
internal static class BossClips
{
    private const float WalkCycle = 3;
    private const float SwingLoop = 1.2f;
    private const float SwingAt = 0.75f;

    public static readonly AnimationGraph Queen = Graph(
        [QueenArrows(), QueenDoor(), QueenSwords()],
        QueenFall(), idle: QueenIdle());

    public static readonly AnimationGraph Ghost = Graph(
        [GhostArrows(), GhostDoor(), GhostHands(), GhostFire()],
        GhostFade(), idle: QueenIdle().Sway("wisp", 4, cycles: 2).Bob("orbs", 0, 12, cycles: 2).Sway("hem", 2, cycles: 2));

    private static AnimationGraph Graph(Clip[] skills, Clip death, Clip idle) => new AnimationGraph()
        .State("Idle", idle)
        .State("Walk", Glide())
        .State("Attack", Swing())
        .State("Skill", "Skill", skills)
        .State("Death", death)
        .FollowingState();

    private static Clip QueenIdle() => Clip.Looping(3.2f)
        .Breathe("body", 0.02f)
        .Sway("head", 2, phase: 0.2f)
        .Sway("crown", 1.5f, phase: 0.4f)
        .Sway("arm-back", 3, phase: 0.1f)
        .Sway("fan", 6, cycles: 2)
        .Sway("arm-front", 2, phase: 0.6f)
        .Sway("talisman", 4, cycles: 2)
        .Sway("train", 2, phase: 0.3f)
        .Blink("eyes", 2.3f);

    /// <summary>A slow, upright glide: the hem sways, the train drags, the fan keeps time.</summary>
    private static Clip Glide()
    {
        float half = WalkCycle / 2;
        float reach = BossKinds.WalkSpeed * 100 * half / 2;
        return Clip.Looping(WalkCycle)
            .Slide("leg-front", (0, -reach, 0), (half, reach, 0), (WalkCycle, -reach, 0))
            .Slide("leg-back", (0, reach, 0), (half, -reach, 0), (WalkCycle, reach, 0))
            .Move("leg-front", (0, 0, 0), (half, 0, 0), (half * 1.5f, 0, 5), (WalkCycle, 0, 0))
            .Move("leg-back", (0, 0, 5), (half * 0.5f, 0, 0), (WalkCycle, 0, 0))
            .Bob("body", 0, 3, cycles: 2, phase: 0.75f)
            .Sway("body", 1.5f, phase: 0.25f)
            .Sway("head", 2.5f, cycles: 2, phase: 0.1f)
            .Sway("train", 4, phase: 0.4f)
            .Sway("arm-back", 5, phase: 0.5f)
            .Sway("fan", 10, cycles: 2)
            .Sway("arm-front", 4)
            .Sway("talisman", 6, cycles: 2, phase: 0.2f)
            .Sway("wisp", 6, cycles: 2)
            .Sway("hem", 3, cycles: 2)
            .Bob("orbs", 0, 14, cycles: 2, phase: 0.3f)
            .Flicker("orbs", 0.7f, 1, cycles: 3)
            .Blink("eyes", 1.7f);
    }

    /// <summary>The sword is raised behind the head, then cuts down through everything in front.</summary>
    private static Clip Swing() => Clip.Looping(SwingLoop)
        .Turn("arm-front", (0, 0), (0.5f, -70), (SwingAt, 35), (0.95f, 25), (SwingLoop, 0))
        .Turn("sword", (0, 0), (0.5f, -20), (SwingAt, 15), (SwingLoop, 0))
        .Turn("body", (0, 0), (0.5f, -4), (SwingAt, 6), (SwingLoop, 0))
        .Turn("head", (0, 0), (0.5f, -5), (SwingAt, 6), (SwingLoop, 0))
        .Show("sword-glow", 0.55f, 0.85f)
        .Sway("fan", 8)
        .At<ZombieShapeBase>(SwingAt, shape => shape.AttackRealize());

    /// <summary>The fan is opened high and glows; at the flick the arrows leave.</summary>
    private static Clip Arrows<T>(Action<T> realize) where T : class => Clip.Lasting(1.8f)
        .Turn("arm-back", (0, 0), (0.7f, -55), (1.0f, 25), (1.4f, 15), (1.8f, 0))
        .Turn("fan", (0, 0), (0.7f, -30), (1.0f, 40), (1.8f, 0))
        .Turn("head", (0, 0), (0.7f, -6), (1.0f, 4), (1.8f, 0))
        .Show("glow", 0.2f, 1.05f)
        .Pulse("glow", 0.25f, cycles: 3)
        .At(1.0f, realize)
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>She stamps and points the sword at the ground: the ground answers in another row.</summary>
    private static Clip Door<T>(Action<T> realize) where T : class => Clip.Lasting(1.9f)
        .Move("", (0, 0, 0), (0.6f, 0, 14), (0.8f, 0, 0), (1.9f, 0, 0))
        .Turn("arm-front", (0, 0), (0.6f, -40), (0.85f, 60), (1.5f, 55), (1.9f, 0))
        .Turn("body", (0, 0), (0.6f, -3), (0.85f, 5), (1.9f, 0))
        .Show("sword-glow", 0.8f, 1.5f)
        .At(0.85f, realize)
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>The sword is held up to the sky and glows while the flying swords fall.</summary>
    private static Clip Swords<T>(Action<T> realize) where T : class => Clip.Lasting(2.2f)
        .Turn("arm-front", (0, 0), (0.7f, -120), (1.8f, -120), (2.2f, 0))
        .Turn("sword", (0, 0), (0.7f, -30), (1.8f, -30), (2.2f, 0))
        .Turn("head", (0, 0), (0.7f, -8), (1.8f, -8), (2.2f, 0))
        .Show("sword-glow", 0.6f, 1.9f)
        .Flicker("sword-glow", 0.4f, 1, cycles: 6)
        .At(0.8f, realize)
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    private static Clip QueenArrows() => Arrows<HellQueen>(queen => queen.Skill1Realize());

    private static Clip QueenDoor() => Door<HellQueen>(queen => queen.Skill2Realize());

    private static Clip QueenSwords() => Swords<HellQueen>(queen => queen.Skill3Realize());

    private static Clip GhostArrows() => Arrows<HellQueenGhost>(ghost => ghost.Skill1Realize());

    private static Clip GhostDoor() => Door<HellQueenGhost>(ghost => ghost.Skill2Realize());

    /// <summary>The ghost claws at the air and the hands answer from under the lawn.</summary>
    private static Clip GhostHands() => Clip.Lasting(1.8f)
        .Turn("arm-back", (0, 0), (0.6f, -70), (0.9f, 30), (1.8f, 0))
        .Turn("arm-front", (0, 0), (0.6f, -50), (0.9f, 40), (1.8f, 0))
        .Move("body", (0, 0, 0), (0.6f, 0, 10), (0.9f, 0, -6), (1.8f, 0, 0))
        .Show("glow", 0.4f, 1.0f)
        .At<HellQueenGhost>(0.9f, ghost => ghost.Skill3Realize())
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>Rising, the ghost spreads its arms and the whole lawn burns from the right.</summary>
    private static Clip GhostFire() => Clip.Lasting(3.2f)
        .Move("", (0, 0, 0), (0.8f, 0, 30), (2.6f, 0, 30), (3.2f, 0, 0))
        .Turn("arm-back", (0, 0), (0.8f, -80), (2.6f, -80), (3.2f, 0))
        .Turn("arm-front", (0, 0), (0.8f, -90), (2.6f, -90), (3.2f, 0))
        .Turn("sword", (0, 0), (0.8f, -40), (2.6f, -40), (3.2f, 0))
        .Show("glow", 0.6f, 2.6f)
        .Show("sword-glow", 0.6f, 2.6f)
        .Pulse("glow", 0.3f, cycles: 6)
        .Sway("wisp", 10, cycles: 4)
        .At<HellQueenGhost>(0.8f, ghost => ghost.Skill4Realize())
        .AtEnd<ZombieShapeBase>(shape => shape.SkillEnd());

    /// <summary>The queen sinks to her knees, the sword planted; the roar and her ghost follow.</summary>
    private static Clip QueenFall() => Clip.Lasting(1.6f)
        .Move("body head arm-back arm-front train", (0, 0, 0), (0.5f, 0, -20), (1.0f, 0, -60), (1.6f, 0, -60))
        .Turn("body", (0, 0), (0.5f, 8), (1.0f, 14), (1.6f, 14))
        .Turn("head", (0, 0), (0.6f, 12), (1.0f, 22), (1.6f, 22))
        .Turn("arm-front", (0, 0), (0.6f, 50), (1.0f, 70), (1.6f, 70))
        .Turn("arm-back", (0, 0), (0.6f, 30), (1.0f, 40), (1.6f, 40))
        .Turn("crown", (0, 0), (1.0f, -10), (1.6f, -12))
        .Scale("eyes", (0, 1, 1), (0.9f, 1, 1), (1.0f, 1, 0.15f), (1.6f, 1, 0.15f))
        .At<ZombieShapeBase>(0.95f, shape => shape.PlayDeathSound())
        .At<HellQueen>(1.0f, queen => queen.DeathBefore());

    /// <summary>The ghost rises, thins and is gone.</summary>
    private static Clip GhostFade() => Clip.Lasting(2.2f)
        .Move("", (0, 0, 0), (2.2f, 0, 120))
        .Turn("arm-back arm-front", (0, 0), (0.6f, -40), (2.2f, -60))
        .Sway("wisp", 12, cycles: 3)
        .Fade("", (0, 1), (0.6f, 1), (2.2f, 0))
        .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize());
}
