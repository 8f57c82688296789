/*
 * Registers the template Plant/Brain/00, whose node PlantRecipe.Build fills with a Brain and a
 * single looping idle state.
 */
namespace MoonGarden.Game;

/// <summary>The brain on its plate, steaming gently.</summary>
internal sealed class BrainTemplate : IContent
{
    /// <summary>
    /// The steam's fade returns at 2.4 s to the 0.9 it started from, so the loop restarts without a
    /// jump.
    /// </summary>
    private static readonly Clip Idle = Clip.Looping(2.4f)
        .Breathe("brain", 0.04f)
        .Bob("steam", 0, 8)
        .Fade("steam", (0, 0.9f), (1.2f, 0.4f), (2.4f, 0.9f));

    private static readonly AnimationGraph Moves = new AnimationGraph().State("Idle", Idle);

    public void Declare(Content content) => content.Template("Plant/Brain/00", node => PlantRecipe.Build(
        node, "Brain", "Plant/Brain", Moves, _ => new Brain(), new PlantShapeBase(), reachHeight: null));
}
