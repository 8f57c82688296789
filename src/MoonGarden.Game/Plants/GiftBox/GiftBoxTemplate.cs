/*
 * Registers one gift box template per code, each with its own figure but all sharing the same
 * clips and moves. The box idles until an Attack trigger starts the opening clip, whose mark at
 * 0.55 s calls AttackRealize on the shape, the cue for the box to give way to its contents.
 */
namespace MoonGarden.Game;

/// <summary>The gift box's figure and its opening, one template a quality.</summary>
internal sealed class GiftBoxTemplate : IContent
{
    private static readonly string[] Codes = ["00", "11", "12", "13"];

    private static readonly Clip Idle = Clip.Looping(1.6f)
        .Scale("body", (0, 1, 1), (0.4f, 1.04f, 0.96f), (0.8f, 1, 1), (1.2f, 0.97f, 1.03f), (1.6f, 1, 1))
        .Turn("lid", (0, 0), (0.4f, -3), (0.8f, 0), (1.2f, 2), (1.6f, 0))
        .Sway("wings", 8, cycles: 2)
        .Pulse("aura", 0.06f)
        .Spin("aura", 0.25f)
        .Pulse("shadow", 0.04f)
        .Blink("eyes", at: 1.1f);

    // It shivers with excitement, the lid bursts off in a flash of light, and what was inside steps out at 0.55 s.
    private static readonly Clip Open = Clip.Lasting(0.8f)
        .Turn("body", (0, 0), (0.08f, -6), (0.16f, 6), (0.24f, -6), (0.32f, 6), (0.4f, 0))
        .Scale("body", (0.3f, 1, 1), (0.45f, 1.12f, 0.88f), (0.55f, 0.9f, 1.15f), (0.8f, 1, 1))
        .Move("lid", (0.4f, 0, 0), (0.55f, -10, 60), (0.8f, -30, 90))
        .Turn("lid", (0.4f, 0), (0.55f, -30), (0.8f, -80))
        .Fade("lid", (0.55f, 1), (0.8f, 0))
        .Show("light", 0.45f)
        .Grow("light", (0.45f, 0.4f), (0.6f, 1.4f), (0.8f, 1.1f))
        .Scale("eyes", (0.3f, 1, 1), (0.35f, 1.2f, 1.3f), (0.8f, 1.2f, 1.3f))
        .At<PlantShapeBase>(0.55f, shape => shape.AttackRealize());

    /// <summary>
    /// Attack names no state to follow and its clip never calls AttackEnd, because the box dies at
    /// 0.55 s of the 0.8 s clip. Only Idle accepts the trigger, so a second one cannot restart the
    /// opening.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Idle])
        .State("Attack", Open)
        .On("Attack", to: "Attack", from: "Idle");

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            // The range argument is ignored and no reach height is given, as the box opens
            // automatically and needs no target.
            content.Template("Plant/GiftBox/" + code, node => PlantRecipe.Build(
                node, "GiftBox", "Plant/GiftBox#" + code, Moves, _ => new GiftBox(), new GiftBoxShape(), reachHeight: null));
        }
    }
}
