namespace MoonGarden.Game;

/// <summary>The frost shooter's figure, clips and range, one template a stage.</summary>
internal sealed class SnowShooterTemplate : IContent
{
    /// <summary>The mouth of the ice tube, from the feet, in world units; the stage's own muzzle is the plant's offset.</summary>
    private static readonly Vector2 Muzzle = new(0.6f, 0.76f);

    private static readonly string[] Codes = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    private static readonly Clip Idle = Clip.Looping(2.6f)
        .Breathe("body", 0.03f)
        .Sway("body", 1.5f, phase: 0.25f)
        .Sway("hat", 3, phase: 0.1f)
        .Sway("scarf", 4, phase: 0.3f)
        .Sway("weapon", 2.5f, phase: 0.15f)
        .Sway("leaf-back", 5, phase: 0.5f)
        .Sway("leaf-front", -4, phase: 0.1f)
        .Pulse("shadow", 0.03f, phase: 0.25f)
        .Blink("eyes", at: 1.8f);

    // The frost king stands slower and prouder, his cape lifting in the cold wind.
    private static readonly Clip ThroneIdle = Clip.Looping(3.2f)
        .Breathe("body", 0.02f)
        .Sway("cape", 4, phase: 0.2f)
        .Sway("hat", 1.5f, phase: 0.1f)
        .Sway("weapon", 2, phase: 0.15f)
        .Sway("leaf-back", 4, phase: 0.5f)
        .Sway("leaf-front", -3, phase: 0.1f)
        .Pulse("shadow", 0.02f)
        .Blink("eyes", at: 2.4f);

    // The shards hover round the lancer, rising and falling out of step with him.
    private static readonly Clip ShardIdle = Idle
        .Bob("shards", 0, 6, cycles: 2)
        .Sway("shards", 3, phase: 0.4f);

    // The frost circle under the mage brightens and dims, its two motes drifting.
    private static readonly Clip OrbitIdle = Idle
        .Pulse("orbit", 0.05f, cycles: 2)
        .Bob("orbit", 0, 3, phase: 0.3f);

    // Wind-up with puffed cheeks, the pea leaves at 0.3 s with a flash, the tube kicks back, and all settles by the end.
    private static readonly Clip Shoot = Clip.Lasting(0.666f)
        .Turn("body", (0, 0), (0.22f, 7), (0.3f, -6), (0.42f, -2), (0.666f, 0))
        .Scale("body", (0, 1, 1), (0.22f, 1.05f, 0.94f), (0.3f, 0.95f, 1.06f), (0.45f, 1.01f, 0.99f), (0.666f, 1, 1))
        .Move("weapon", (0, 0, 0), (0.22f, -10, 2), (0.3f, 7, 0), (0.4f, -5, 0), (0.666f, 0, 0))
        .Turn("weapon", (0, 0), (0.22f, 6), (0.3f, -3), (0.45f, 0))
        .Show("cheek", 0.08f, 0.3f)
        .Grow("cheek", (0.08f, 0.6f), (0.24f, 1.15f), (0.3f, 1.2f))
        .Show("flash", 0.3f, 0.42f)
        .Grow("flash", (0.3f, 0.5f), (0.34f, 1.4f), (0.42f, 0.8f))
        .Turn("flash", (0.3f, 0), (0.42f, 45))
        .Scale("eyes", (0.26f, 1, 1), (0.3f, 1, 0.45f), (0.38f, 1, 1))
        .Turn("leaf-front", (0.3f, 0), (0.36f, -6), (0.5f, 0))
        .At<PlantShapeBase>(0.3f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // The lancer's shot: the shards draw in as the lance thrusts, then fly back out.
    private static readonly Clip Thrust = Shoot
        .Grow("shards", (0, 1), (0.22f, 0.85f), (0.32f, 1.12f), (0.666f, 1));

    // The hail: the tube is raised to the sky and held while the clouds gather, then lowered.
    private static readonly Clip Hail = Clip.Lasting(1.1f)
        .Turn("weapon", (0, 0), (0.3f, 55), (0.45f, 60), (0.8f, 58), (1.1f, 0))
        .Move("weapon", (0, 0, 0), (0.3f, -8, 10), (0.8f, -8, 10), (1.1f, 0, 0))
        .Turn("body", (0, 0), (0.3f, -6), (0.8f, -5), (1.1f, 0))
        .Scale("body", (0, 1, 1), (0.3f, 0.96f, 1.05f), (0.8f, 0.97f, 1.04f), (1.1f, 1, 1))
        .Show("flash", 0.45f, 0.7f)
        .Move("flash", (0.45f, -20, 50), (0.7f, -20, 60))
        .Grow("flash", (0.45f, 0.6f), (0.55f, 1.6f), (0.7f, 1))
        .Scale("eyes", (0.3f, 1, 1), (0.35f, 1, 0.3f), (0.8f, 1, 0.3f), (0.9f, 1, 1))
        .At<PlantShapeBase>(0.45f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly Clip KingHail = Hail
        .Turn("cape", (0, 0), (0.3f, -14), (0.8f, -12), (1.1f, 0))
        .Grow("hat", (0.3f, 1), (0.45f, 1.08f), (0.8f, 1.06f), (1.1f, 1));

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle, ThroneIdle, ShardIdle, OrbitIdle])
        .State("Attack", "AttackType", [Shoot, Thrust], then: "Idle")
        .State("Skill", "SkillType", [Hail, KingHail], then: "Idle")
        .On("Attack", to: "Attack", from: "Idle")
        .On("Skill", to: "Skill");

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            content.Template("Plant/SnowShooter/" + code, node => PlantRecipe.Build(
                node, "SnowShooter", "Plant/SnowShooter#" + code, Moves,
                range => new SnowShooter { AttackRange = range, AttackAnchors = [Muzzle] }, new SnowShooterShape(),
                reachHeight: Muzzle.Y));
        }
    }
}
