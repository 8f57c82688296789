namespace MoonGarden.Game;

/// <summary>The sunflower's figure and clips, one template a stage.</summary>
internal sealed class SunFlowerTemplate : IContent
{
    /// <summary>Where the lantern is held up when a sun comes out of it, from the feet, in world units.</summary>
    private static readonly Vector2 Lantern = new(0.31f, 0.88f);

    public static readonly string[] Stages = ["00", "11", "12", "13", "21", "22", "23", "31", "32", "33"];

    private static readonly Clip Idle = Clip.Looping(3)
        .Breathe("body", 0.025f)
        .Sway("head", 4)
        .Sway("petals", 3, phase: 0.2f)
        .Sway("arm", 5, phase: 0.3f)
        .Sway("arm-back", -5, phase: 0.6f)
        .Sway("lantern", 9, phase: 0.45f)
        .Sway("hat", 3, phase: 0.15f)
        .Sway("sash", 5, phase: 0.4f)
        .Sway("charms", 7, phase: 0.3f)
        .Pulse("aura", 0.05f, cycles: 2)
        .Pulse("shadow", 0.025f)
        .Blink("eyes", at: 2.1f);

    // The sun's avatar stands on its dais, its aura turning slowly.
    private static readonly Clip IdleAvatar = Idle.Spin("aura", 0.25f).Bob("body", 0, 3, cycles: 1);

    // The night witch floats before her moon, bobbing.
    private static readonly Clip IdleWitch = Idle.Bob("body", 0, 6, cycles: 2).Sway("backdrop", 2);

    // Lifts the lantern as the flower glows; the sun leaves it 0.65 s in, and the flower beams and settles.
    private static readonly Clip Offer = Clip.Lasting(1.3f)
        .Turn("arm", (0, 0), (0.4f, 34), (0.65f, 38), (0.85f, 26), (1.3f, 0))
        .Turn("lantern", (0, 0), (0.4f, -30), (0.65f, -38), (0.75f, -20), (0.9f, -30), (1.3f, 0))
        .Turn("head", (0, 0), (0.45f, 7), (0.65f, -3), (1, 0))
        .Grow("petals", (0, 1), (0.55f, 1.1f), (0.7f, 0.97f), (0.95f, 1))
        .Turn("petals", (0, 0), (0.65f, 12), (1.3f, 0))
        .Scale("body", (0, 1, 1), (0.5f, 0.97f, 1.04f), (0.65f, 1.04f, 0.96f), (0.85f, 1, 1))
        .Show("mouth", 0.55f, 1.05f)
        .Scale("eyes", (0.55f, 1, 1), (0.6f, 1, 0.35f), (0.95f, 1, 0.35f), (1.05f, 1, 1));

    // The witch draws her arm back and flings the magic sun, which leaves her hand 0.65 s in.
    private static readonly Clip Throw = Clip.Lasting(1.1f)
        .Turn("arm", (0, 0), (0.45f, 50), (0.65f, -40), (0.8f, -20), (1.1f, 0))
        .Turn("body", (0, 0), (0.45f, 6), (0.65f, -8), (1.1f, 0))
        .Turn("head", (0, 0), (0.5f, 6), (0.7f, -6), (1.1f, 0))
        .Sway("charms", 12, cycles: 2)
        .Show("mouth", 0.6f, 0.9f);

    // The song: the flower sways with her lantern or charms raised, over and over, until its time is out.
    private static readonly Clip Song = Clip.Looping(1.2f)
        .Sway("body", 6)
        .Sway("head", 10, phase: 0.25f)
        .Sway("arm", 30, phase: 0.1f)
        .Sway("arm-back", -25, phase: 0.4f)
        .Sway("petals", 8, cycles: 2)
        .Sway("charms", 14, cycles: 2)
        .Pulse("aura", 0.1f, cycles: 2)
        .Show("mouth");

    private static readonly Clip Encore = Song.Bob("body", 0, 6, cycles: 2).Spin("petals", 1);

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle, IdleAvatar, IdleWitch])
        .State("Offer", Offer, then: "Idle")
        .State("Attack", Throw, then: "Idle")
        .State("Skill", "SkillType", [Song, Encore])
        .State("SkillEnd", Offer, then: "Idle")
        .On("Offer", to: "Offer", from: "Idle")
        .On("Attack", to: "Attack", from: "Idle Offer")
        .On("Skill", to: "Skill")
        .On("SkillEnd", to: "SkillEnd", from: "Skill");

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            content.Template("Plant/SunFlower/" + stage, node => PlantRecipe.Build(
                node, "SunFlower", "Plant/SunFlower#" + stage, Moves, _ => new SunFlower { AttackAnchors = [Lantern] },
                new SunFlowerShape(), reachHeight: null));
        }
    }
}
