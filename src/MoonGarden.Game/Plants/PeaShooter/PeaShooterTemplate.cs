namespace MoonGarden.Game;

/// <summary>The pea shooter's figure, clips and ranges, one template a stage.</summary>
/// <remarks>
/// Every attack clip lasts 0.666 s and holds as many shots as the stage's volley: one at the base stage, two for "11" and the
/// rubber stages raised on path 1, four for "12", four fans for "13", and two balls for the cannon stages, three raised on
/// path 1.
/// </remarks>
internal sealed class PeaShooterTemplate : IContent
{
    /// <summary>The mouth of the bamboo tube, from the feet, in world units.</summary>
    private static readonly Vector2 Muzzle = new(0.76f, 0.63f);

    public static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    private const float ShotLength = 0.666f;

    private static readonly Clip Idle = Clip.Looping(2.4f)
        .Breathe("body", 0.03f)
        .Sway("body", 1.5f, phase: 0.25f)
        .Sway("hat", 3, phase: 0.1f)
        .Sway("tendril", 9, phase: 0.35f)
        .Sway("ribbon", 12, cycles: 2)
        .Sway("weapon", 2.5f, phase: 0.15f)
        .Sway("leaf-back", 5, phase: 0.5f)
        .Sway("leaf-front", -4, phase: 0.1f)
        .Pulse("shadow", 0.03f, phase: 0.25f)
        .Blink("eyes", at: 1.6f);

    // The rubber stages bounce on their spring and spin their propeller; the plume nods.
    private static readonly Clip IdleRubber = Idle
        .Bob("body", 0, 4, cycles: 2)
        .Bob("spring", 0, 2, cycles: 2)
        .Spin("propeller", 3)
        .Sway("plume", 10, cycles: 2, phase: 0.2f)
        .Spin("orbit", 1);

    // The commander's flags and cape stir in the wind.
    private static readonly Clip IdleCommander = Idle
        .Sway("flags", 6, cycles: 2)
        .Sway("cape", 4, phase: 0.3f);

    // The gunner's cart wheel rocks and the plume sways as the barrel swings.
    private static readonly Clip IdleGunner = Idle
        .Turn("wheel", (0, 0), (1.2f, 12), (2.4f, 0))
        .Sway("plume", 8, phase: 0.4f)
        .Sway("cape", 3, phase: 0.3f);

    // Variants of "AttackType": 0 one shot, 1 two, 2 four, 3 the commander's four fans. The commander keeps the four peas
    // of the stage before in its own row and adds the fans' outer peas to the rows beside.
    private static readonly Clip[] Attacks =
    [
        Shoot(0.3f),
        Shoot(0.2f, 0.42f),
        Shoot(0.14f, 0.26f, 0.38f, 0.5f),
        Shoot(0.14f, 0.26f, 0.38f, 0.5f).Sway("flags", 8, cycles: 2).Sway("cape", 6),
    ];

    // The cannon stages' variants: 0 two balls, 1 three (raised on the first path), 4 the gunner's two, 5 its three; 2 and
    // 3 are never chosen. A ball hits harder than a pea and splashes, but at one a volley the cannon stages dealt two thirds
    // of what the more-peas stages of the same level deal in their row; at two they deal about as much.
    private static readonly Clip[] CannonAttacks =
    [
        Shoot(0.2f, 0.42f),
        Shoot(0.14f, 0.3f, 0.46f),
        Attacks[2],
        Attacks[3],
        Gunner(0.2f, 0.42f),
        Gunner(0.14f, 0.3f, 0.46f),
    ];

    // The big cannonball: a long wind-up with the tube raised, a heavy kick, and a slow settle.
    private static readonly Clip Skill = Clip.Lasting(1.3f)
        .Turn("body", (0, 0), (0.5f, 10), (0.62f, -12), (0.8f, -4), (1.3f, 0))
        .Scale("body", (0, 1, 1), (0.5f, 1.08f, 0.9f), (0.62f, 0.9f, 1.1f), (0.85f, 1.02f, 0.98f), (1.3f, 1, 1))
        .Move("weapon", (0, 0, 0), (0.5f, -16, 6), (0.62f, 12, -2), (0.8f, -8, 0), (1.3f, 0, 0))
        .Turn("weapon", (0, 0), (0.5f, 14), (0.62f, -6), (0.9f, 0))
        .Show("flash", 0.62f, 0.78f)
        .Grow("flash", (0.62f, 0.8f), (0.68f, 2), (0.78f, 1.2f))
        .Turn("wheel", (0.6f, 0), (0.75f, -30), (1.3f, 0))
        .Scale("eyes", (0.4f, 1, 1), (0.5f, 1, 0.4f), (0.7f, 1, 0.4f), (0.8f, 1, 1))
        .At<PlantShapeBase>(0.62f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = Graph(Attacks), CannonMoves = Graph(CannonAttacks);

    private static AnimationGraph Graph(Clip[] attacks) => new AnimationGraph()
        .State("Idle", "IdleType", [Idle, IdleRubber, IdleCommander, IdleGunner])
        .State("Attack", "AttackType", attacks, then: "Idle")
        .State("Skill", "SkillType", [Skill, Skill, Skill, Skill], then: "Idle")
        .On("Attack", to: "Attack", from: "Idle")
        .On("Skill", to: "Skill");

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            content.Template("Plant/PeaShooter/" + stage, node => PlantRecipe.Build(
                node, "PeaShooter", "Plant/PeaShooter#" + stage, stage[0] == '2' ? CannonMoves : Moves,
                range => new PeaShooter { AttackRange = range, AttackAnchors = [Muzzle] }, new PeaShooterShape(), reachHeight: Muzzle.Y));
        }
    }

    /// <summary>The gunner's volley: the cart wheel kicks back with every ball.</summary>
    private static Clip Gunner(params float[] shots)
    {
        var wheel = new List<(float, float)> { (Math.Max(0, shots[0] - 0.1f), 0) };
        foreach (float at in shots)
        {
            wheel.Add((at + 0.04f, -12));
            wheel.Add((at + 0.1f, 0));
        }

        wheel.Add((ShotLength, 0));
        return Shoot(shots).Turn("wheel", [.. wheel]);
    }

    /// <summary>
    /// One volley: a wind-up with puffed cheeks, then a pea at each time with a flash and a kick of the tube, and all settles
    /// by the end, which frees the next volley.
    /// </summary>
    private static Clip Shoot(params float[] shots)
    {
        float first = shots[0], last = shots[^1];
        Clip clip = Clip.Lasting(ShotLength)
            .Show("cheek", first * 0.3f, first)
            .Grow("cheek", (first * 0.3f, 0.6f), (first * 0.8f, 1.15f), (first, 1.2f))
            .Turn("leaf-front", (first, 0), (first + 0.06f, -6), (last + 0.2f, 0))
            .Turn("tendril", (first * 0.7f, -6), (first + 0.04f, 14), (ShotLength * 0.9f, 0));

        var bodyTurn = new List<(float, float)> { (0, 0), (first * 0.75f, 7) };
        var weapon = new List<(float, float, float)> { (0, 0, 0), (first * 0.75f, -10, 2) };
        var eyes = new List<(float, float, float)> { (0, 1, 1) };
        foreach (float at in shots)
        {
            bodyTurn.Add((at, -6));
            bodyTurn.Add((at + 0.06f, -1));
            weapon.Add((at, 7, 0));
            weapon.Add((at + 0.06f, -4, 0));
            eyes.Add((at - 0.02f, 1, 1));
            eyes.Add((at, 1, 0.5f));
            eyes.Add((at + 0.06f, 1, 1));
            clip = clip.Show("flash", at, at + 0.08f).At<PlantShapeBase>(at, shape => shape.AttackRealize());
        }

        bodyTurn.Add((ShotLength, 0));
        weapon.Add((ShotLength, 0, 0));
        return clip
            .Turn("body", [.. bodyTurn])
            .Move("weapon", [.. weapon])
            .Scale("eyes", [.. eyes])
            .Scale("body", (0, 1, 1), (first * 0.75f, 1.05f, 0.94f), (first, 0.95f, 1.06f), (last + 0.12f, 1.01f, 0.99f), (ShotLength, 1, 1))
            .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());
    }
}
