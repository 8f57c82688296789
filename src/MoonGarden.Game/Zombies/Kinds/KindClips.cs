namespace MoonGarden.Game;

/// <summary>The clips that set the kinds apart: the spit, the vault, the gasp and frenzy, the sword, the revival, the
/// ghosts' drift and the doors.</summary>
internal static class KindClips
{
    private const float SpitSeconds = 0.6f, SpitAt = 0.28f;

    /// <summary>The pea zombies: the head draws back and spits.</summary>
    public static readonly AnimationGraph PeazomMoves = FolkZombieClips.Graph(specials: new FolkZombieClips.Special("AttackExtra",
        Clip.Lasting(SpitSeconds)
            // It rears, then nods deep so that the pipe points at the plants.
            .Turn("head", (0, 0), (0.18f, -12), (SpitAt, 24), (0.45f, 10), (SpitSeconds, 0))
            .Scale("pipe", (0, 1, 1), (0.18f, 0.85f, 1.2f), (SpitAt, 1.3f, 0.85f), (0.4f, 1, 1))
            .Turn("body", (0, 5), (0.18f, 0), (SpitAt, 14), (SpitSeconds, 5))
            .At<ZombieShapeBase>(SpitAt, shape => shape.AttackExtraRealize()), From: "Walk Attack"));

    private const float VaultClip = Polevaulter.VaultSeconds + 0.3f;

    /// <summary>The pole vaulters: a run with the pole, the vault, and a plain walk after it.</summary>
    public static readonly AnimationGraph PolevaulterMoves = FolkZombieClips.Graph(
        walks: [Run(), FolkZombieClips.Walk(1)],
        specials: new FolkZombieClips.Special("Jump", Clip.Lasting(VaultClip)
            .Move("", (0, 0, 0), (0.12f, 0, -6), (Polevaulter.VaultSeconds / 2, 0, 120), (Polevaulter.VaultSeconds, 0, 0), (VaultClip, 0, 0))
            .Turn("", (0, 0), (0.12f, 6), (Polevaulter.VaultSeconds / 2, -18), (Polevaulter.VaultSeconds, 4), (VaultClip, 0))
            .Turn("pole", (0, 0), (0.12f, -30), (Polevaulter.VaultSeconds / 2, -80), (Polevaulter.VaultSeconds, -95), (VaultClip, -95))
            .Turn("leg-front", (0, 0), (0.2f, -30), (Polevaulter.VaultSeconds, -10), (VaultClip, 0))
            .Turn("leg-back", (0, 0), (0.2f, -45), (Polevaulter.VaultSeconds, -5), (VaultClip, 0))
            .Turn("arm-front arm-back", (0, 0), (0.15f, -40), (Polevaulter.VaultSeconds, 10), (VaultClip, 0))
            .Show("mouth", 0.1f, Polevaulter.VaultSeconds)
            .At<ZombieShapeBase>(0.05f, shape => shape.PlayJumpSound())
            .AtEnd<Polevaulter>(zombie => zombie.JumpEnd()), From: "Walk")
        {
            Variants = [Somersault()], Parameter = "JumpType",
        });

    // The gilded vaulters go over in a somersault about their middle, this high above their feet in picture units.
    private const float Middle = 140;

    /// <summary>The gilded vaulters' showier vault: a forward somersault at the top of the jump, legs tucked.</summary>
    private static Clip Somersault()
    {
        const float crouch = 0.08f, done = Polevaulter.VaultSeconds - 0.05f;
        float quarter = (done - crouch) / 4;
        // The turn is about the feet; the lift keeps the middle on its arc, turning once about itself.
        (float Time, float X, float Y) Key(int step, float lift)
        {
            float angle = step * MathF.PI / 2;
            return (crouch + quarter * step, -Middle * MathF.Sin(angle), lift + Middle * (1 - MathF.Cos(angle)));
        }

        return Clip.Lasting(VaultClip)
            .Move("", (0, 0, 0), (crouch, 0, -8), Key(1, 120), Key(2, 170), Key(3, 110), Key(4, 0), (VaultClip, 0, 0))
            .Turn("", (0, 0), (crouch, 0), (crouch + quarter, 90), (crouch + quarter * 2, 180), (crouch + quarter * 3, 270),
                (done, 360), (VaultClip, 360))
            .Turn("pole", (0, 0), (crouch, -30), (done, -95), (VaultClip, -95))
            .Turn("leg-front", (0, 0), (crouch, -20), (crouch + quarter, -70), (crouch + quarter * 3, -70), (done, -5), (VaultClip, 0))
            .Turn("leg-back", (0, 0), (crouch, -30), (crouch + quarter, -85), (crouch + quarter * 3, -85), (done, -5), (VaultClip, 0))
            .Turn("arm-front arm-back", (0, 0), (crouch, -40), (crouch + quarter, -120), (done, 10), (VaultClip, 0))
            .Show("mouth", 0.1f, Polevaulter.VaultSeconds)
            .At<ZombieShapeBase>(0.05f, shape => shape.PlayJumpSound())
            .AtEnd<Polevaulter>(zombie => zombie.JumpEnd());
    }

    /// <summary>With the pole held out in front, at the pace before the vault.</summary>
    private static Clip Run() => FolkZombieClips.Stride(Polevaulter.RunPace, 1.6f)
        .Sway("pole", 3, cycles: 2);

    private const float GaspSeconds = 1.3f;

    /// <summary>The newspaper zombies: a calm read, the gasp when the sheet goes, and a frenzied stamp and bite.</summary>
    public static readonly AnimationGraph NewspaperMoves = FolkZombieClips.Graph(
        walks: [Reading(), FolkZombieClips.Stride(Newspaper.FrenzyPace, 2)],
        attacks: [FolkZombieClips.Chew(), FolkZombieClips.Chew(1.6f)],
        walkParameter: "WalkType",
        specials: new FolkZombieClips.Special("Gasp", Clip.Lasting(GaspSeconds)
            .Turn("head", (0, 0), (0.25f, -16), (0.9f, -14), (1.05f, 10), (GaspSeconds, 6))
            .Turn("body", (0, 0), (0.25f, -8), (1.05f, 12), (GaspSeconds, 10))
            .Turn("arm-front arm-back", (0, 0), (0.25f, -60), (0.9f, -70), (1.05f, 20), (GaspSeconds, 10))
            .Show("mouth", 0.2f)
            .Pulse("steam", 0.25f, cycles: 3)
            .AtEnd<Newspaper>(zombie => zombie.SetFrenzied(true)), From: "Idle Walk Attack"));

    /// <summary>The calm walk: the sheet held up in both hands, the head bent over it.</summary>
    private static Clip Reading() => FolkZombieClips.Stride(1, 1)
        .Sway("sheet", 1.5f, cycles: 2);

    private const float SlashLoop = 0.8f, SlashAt = 0.5f;

    /// <summary>The knights' stroke: the sword rises and comes down on everything in reach.</summary>
    private static Clip Slash() => Clip.Looping(SlashLoop)
        .Turn("arm-front", (0, -20), (0.4f, -120), (SlashAt, 40), (SlashLoop, -20))
        .Turn("body", (0, 4), (0.4f, -4), (SlashAt, 10), (SlashLoop, 4))
        .Turn("head", (0, 0), (SlashAt, 6), (SlashLoop, 0))
        .At<ZombieShapeBase>(SlashAt, shape => shape.AttackRealize());

    private const float RiseSeconds = 1.6f, SkillSeconds = 1.0f, SkillAt = 0.55f;

    /// <summary>Getting up from the ground, flower spent; the body, which had faded into the grass, shows again.</summary>
    private static Clip Rise() => Clip.Lasting(RiseSeconds)
        .Fade("", (0, 0.2f), (0.3f, 1), (RiseSeconds, 1))
        .Fade("shadow", (0, 0), (1.2f, 1))
        .Turn("", (0, -84), (0.7f, -84), (1.2f, 6), (1.4f, -3), (RiseSeconds, 0))
        .Move("", (0, 40, -4), (0.7f, 40, -4), (1.2f, 0, 0), (RiseSeconds, 0, 0))
        .Turn("arm-front arm-back", (0, -25), (0.8f, 30), (1.3f, -10), (RiseSeconds, 0))
        .Show("mouth", 0.7f, 1.4f)
        .AtEnd<ZombieBase>(zombie => zombie.ResurrectionRealize());

    private static FolkZombieClips.Special Revival => new("Resurrection", Rise(), From: "Death");

    private static FolkZombieClips.Special Skill => new("Skill", Clip.Lasting(SkillSeconds)
        .Turn("arm-front", (0, -20), (0.45f, -150), (SkillAt, 60), (SkillSeconds, -20))
        .Turn("body", (0, 4), (0.45f, -10), (SkillAt, 16), (SkillSeconds, 4))
        .Move("", (0, 0, 0), (0.45f, 6, 0), (SkillAt, -12, 0), (SkillSeconds, 0, 0))
        .At<Skeleton>(SkillAt, zombie => zombie.SkillTrigger()), From: "Walk Attack");

    public static readonly AnimationGraph SkeletonMoves = FolkZombieClips.Graph();

    public static readonly AnimationGraph SkeletonRedMoves = FolkZombieClips.Graph(specials: Revival);

    public static readonly AnimationGraph KnightMoves = FolkZombieClips.Graph(attacks: [Slash()], specials: Skill);

    public static readonly AnimationGraph KnightRedMoves = FolkZombieClips.Graph(attacks: [Slash()], specials: [Skill, Revival]);

    private const float DriftLoop = 2.4f, VanishSeconds = 1.4f;

    /// <summary>A ghost drifts with no feet to plant, its tail curling behind it, and fades upward when it goes.</summary>
    public static readonly AnimationGraph GhostMoves = FolkZombieClips.Graph(
        walks: [Drift(0), Drift(1)],
        deaths: [Clip.Lasting(VanishSeconds)
            .Move("", (0, 0, 0), (VanishSeconds, 30, 90))
            .Turn("", (0, 0), (0.4f, -10), (VanishSeconds, 8))
            .Scale("", (0, 1, 1), (0.3f, 1.1f, 0.9f), (VanishSeconds, 0.7f, 1.3f))
            .Fade("", (0, 1), (0.3f, 1), (VanishSeconds, 0))
            .Fade("shadow", (0, 1), (0.4f, 0))
            .At<ZombieShapeBase>(0.2f, shape => shape.PlayDeathSound())
            .At<ZombieShapeBase>(0.6f, shape => shape.StopAsh())
            .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize())]);

    private static Clip Drift(int variant) => Clip.Looping(DriftLoop)
        .Bob("body", 0, variant == 0 ? 7 : 5, cycles: 1, phase: variant * 0.3f)
        .Sway("tail", 12, cycles: 2)
        .Sway("hair", 8, cycles: 2, phase: 0.3f)
        .Sway("arm-front", 7, phase: 0.2f)
        .Sway("arm-back", 7, phase: 0.45f)
        .Sway("head", 4, cycles: 1, phase: 0.1f)
        .Pulse("shadow", 0.12f, cycles: 1, phase: 0.25f)
        .Blink("eyes", 1.3f);

    private const float DoorLoop = 3.2f, CrumbleSeconds = 1.2f;

    /// <summary>A door's portal swirls and its lanterns swing; when it falls it sinks back into the earth.</summary>
    public static readonly AnimationGraph DoorMoves = new AnimationGraph()
        .State("Open", Clip.Looping(DoorLoop)
            .Spin("swirl")
            .Pulse("portal", 0.04f, cycles: 2)
            .Sway("lantern-left", 9)
            .Sway("lantern-right", 9, phase: 0.4f))
        .State("Death", Clip.Lasting(CrumbleSeconds)
            .Spin("swirl", 2)
            .Scale("portal", (0, 1, 1), (0.6f, 0.2f, 0.2f), (CrumbleSeconds, 0, 0))
            .Move("", (0, 0, 0), (0.2f, 3, 0), (0.3f, -3, 0), (CrumbleSeconds, 0, -160))
            .Fade("", (0, 1), (0.6f, 1), (CrumbleSeconds, 0))
            .At<ZombieShapeBase>(0.1f, shape => shape.PlayDeathSound())
            .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize()))
        .When("State", (int)ZombieState.Death, "Death");

    /// <summary>A radish dozes in its soil, its leaves stirring; it takes a breath now and then.</summary>
    public static readonly AnimationGraph CropMoves = AnimationGraph.Of(Clip.Looping(3.0f)
        .Breathe("body", 0.03f)
        .Sway("leaves", 6, cycles: 1, phase: 0.2f)
        .Sway("talisman", 5, cycles: 2)
        .Blink("eyes", 2.2f));

    private const float ToppleSeconds = 1.1f, GraspSeconds = 0.7f, FlapLoop = 0.4f;

    /// <summary>A scarecrow sways in the wind on its pole, and topples and fades when it is spent.</summary>
    public static readonly AnimationGraph ScarecrowMoves = new AnimationGraph()
        .State("Stand", Clip.Looping(3.4f)
            .Sway("body", 2)
            .Sway("head", 4, phase: 0.2f)
            .Sway("hat", 3, cycles: 2, phase: 0.4f)
            .Sway("talisman", 8, cycles: 2))
        .State("Death", Clip.Lasting(ToppleSeconds)
            .Turn("", (0, 0), (0.2f, -6), (0.7f, 80), (0.8f, 72), (ToppleSeconds, 78))
            .Fade("", (0, 1), (0.6f, 1), (ToppleSeconds, 0))
            .Fade("shadow", (0, 1), (0.4f, 0))
            .At<ZombieShapeBase>(0.7f, shape => shape.PlayDeathSound())
            .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize()))
        .When("State", (int)ZombieState.Death, "Death");

    /// <summary>A crow flaps in flight, grasps with its talons when it lands, and tumbles away when it is shot.</summary>
    public static readonly AnimationGraph CrowMoves = new AnimationGraph()
        .State("Fly", Clip.Looping(FlapLoop)
            .Turn("wing-front", (0, -20), (FlapLoop / 2, 30), (FlapLoop, -20))
            .Turn("wing-back", (0, -14), (FlapLoop / 2, 26), (FlapLoop, -14))
            .Bob("body", 0, 3, cycles: 1)
            .Hide("shadow"))
        .State("Grasp", Clip.Lasting(GraspSeconds)
            .Turn("head", (0, 0), (0.25f, 20), (0.45f, -6), (GraspSeconds, 0))
            .Move("body", (0, 0, 0), (0.25f, 0, -10), (GraspSeconds, 0, 4))
            .Turn("wing-front", (0, 0), (0.3f, 20), (GraspSeconds, -30))
            .Turn("talons", (0, 0), (0.25f, 14), (GraspSeconds, 0))
            .At<CrowZombie>(0.45f, crow => crow.PlayLeaveAnimation()), then: "Fly")
        .State("Death", Clip.Lasting(ToppleSeconds)
            .Turn("", (0, 0), (ToppleSeconds, 200))
            .Move("", (0, 0, 0), (ToppleSeconds, 20, -60))
            .Fade("", (0, 1), (0.5f, 1), (ToppleSeconds, 0))
            .AtEnd<ZombieShapeBase>(shape => shape.DeathRealize()))
        .On("Grasp", "Grasp", "Fly")
        .When("State", (int)ZombieState.Death, "Death");
}
