namespace MoonGarden.Playtest;

/// <summary>
/// The rice field's day of crows and burning straw, whose vaulters come in packs: the best player's way, with a third
/// column of sunflowers grown before a row's fire is pressed, and the mascot's blast, which costs no sun, thrown at the
/// zombie furthest along whenever its card is ready.
/// </summary>
public sealed class PaddyDayPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["Venture2_6"];

    private readonly BestPlayer _best = new() { FlowerColumns = [0, 1, 2], Wariness = 0.6f };

    public override void Act(HeadlessGame game)
    {
        if (Battle.State == GameState.Fight && Mascot.Throw(game))
            return;
        _best.Act(game);
    }
}
