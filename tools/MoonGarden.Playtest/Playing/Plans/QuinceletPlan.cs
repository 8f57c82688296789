namespace MoonGarden.Playtest;

/// <summary>
/// The mascot that nobody buys: only wall-nuts may be taken, no sun falls, and the mascot card is ready again within a
/// second. Every mascot goes down on the cell of the zombie nearest the house and bursts there; wall-nuts hold the rows
/// when the sun of the mascots' bursts allows.
/// </summary>
public sealed class QuinceletPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["QuinceletUnsalable"];

    private const string Nut = "WallNut";

    /// <summary>Columns from the house in which a zombie is a danger now.</summary>
    private const int Danger = 5;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, [Nut]);
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        List<(int X, int Y)> cells = [.. AllLive<ZombieBase>()
            .Where(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY >= 0 && zombie.Position.X < LawnReach.LawnEdgeX)
            .Select(FieldPlan.Cell)];
        if (cells.Count == 0)
            return;

        // The fullest cell of the house's half goes first; with none there, the zombie nearest the house.
        (int x, int y) = cells.Where(cell => cell.X < Danger).GroupBy(cell => cell).OrderByDescending(group => group.Count())
            .ThenBy(group => group.Key.X).Select(group => group.Key).FirstOrDefault(cells.MinBy(cell => cell.X));
        if (Battle.IsReady(Card.Mascot))
            Battle.Plant(game, Card.Mascot, x, y);
        else if (Battle.IsReady(Nut) && Battle.Cost(Nut) <= Battle.Sun && x > 1 && Battle.IsFree(x - 1, y))
            Battle.Plant(game, Nut, x - 1, y);
    }
}
