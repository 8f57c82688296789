namespace MoonGarden.Game;

/// <summary>The moon rabbit's figure, clips and range, one template a stage.</summary>
internal sealed class MoonrabbitTemplate : IContent
{
    /// <summary>The radish in its raised paw, and where its rabbit sets off, from the feet, in world units.</summary>
    private static readonly Vector2 Paw = new(0.58f, 0.7f), Feet = new(0.4f, 0.05f);

    private static readonly string[] Codes = ["00", "11", "12", "13"];

    private static readonly Clip Idle = Clip.Looping(2.4f)
        .Breathe("body", 0.03f)
        .Sway("ear-front", 6, phase: 0.1f)
        .Sway("ear-back", -5, phase: 0.35f)
        .Sway("arm", 5, phase: 0.2f)
        .Sway("basket", 2, phase: 0.6f)
        .Pulse("halo", 0.03f)
        .Sway("leaves", 3)
        .Pulse("shadow", 0.03f)
        .Blink("eyes", at: 1.7f);

    // A wind-up behind the head and an overarm lob: the radish leaves the paw at 0.3 s.
    private static readonly Clip Lob = Clip.Lasting(0.55f)
        .Turn("arm", (0, 0), (0.2f, 40), (0.3f, -35), (0.42f, -20), (0.55f, 0))
        .Fade("arm", (0.3f, 1), (0.31f, 1))
        .Turn("body", (0, 0), (0.2f, 5), (0.3f, -5), (0.55f, 0))
        .Turn("ear-front", (0.2f, 8), (0.3f, -12), (0.55f, 0))
        .Show("flash", 0.3f, 0.4f)
        .Grow("flash", (0.3f, 0.5f), (0.35f, 1.2f), (0.4f, 0.8f))
        .At<PlantShapeBase>(0.3f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    // It stamps twice with its ears up and whistles its rabbit out at 0.6 s.
    private static readonly Clip Whistle = Clip.Lasting(1)
        .Scale("body", (0, 1, 1), (0.15f, 1.06f, 0.92f), (0.3f, 1, 1), (0.45f, 1.06f, 0.92f), (0.6f, 0.95f, 1.07f), (1, 1, 1))
        .Turn("ear-front", (0, 0), (0.3f, -14), (0.6f, 10), (1, 0))
        .Turn("ear-back", (0, 0), (0.3f, 14), (0.6f, -10), (1, 0))
        .Scale("eyes", (0.5f, 1, 1), (0.55f, 1, 0.3f), (0.75f, 1, 0.3f), (0.8f, 1, 1))
        .At<PlantShapeBase>(0.6f, shape => shape.SkillRealize())
        .AtEnd<PlantShapeBase>(shape => shape.SkillEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Attack", "AttackType", [Lob], then: "Idle")
        .State("Skill", Whistle, then: "Idle")
        .On("Attack", to: "Attack", from: "Idle")
        .On("Skill", to: "Skill");

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            content.Template("Plant/Moonrabbit/" + code, node => PlantRecipe.Build(
                node, "Moonrabbit", "Plant/Moonrabbit#" + code, Moves,
                range => new Moonrabbit { AttackRange = range, AttackAnchors = [Paw, Feet] }, new MoonrabbitShape(),
                reachHeight: Paw.Y));
        }
    }
}
