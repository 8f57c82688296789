namespace MoonGarden.Playtest;

/// <summary>
/// The duel of the middle gate, where pea shooters of every stage come along the belt and pea zombies answer them: each
/// card goes to the row that the most zombies walk in for the fewest shooters, as near the house as it is free, the
/// strongest cards first, so that a row's shooters stand behind one another and the front one takes the spit.
/// </summary>
public sealed class BeltPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["MiddleGateSniper"];

    private static readonly int[] Columns = [0, 1, 2, 3, 4, 5, 6];
    private static readonly int[] RowsByReach = [2, 1, 3, 0, 4];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight || !Conveyor.Instance.Exists())
            return;
        if (Conveyor.Instance.BeltCards.Where(card => !card.IsHeld).OrderByDescending(card => card.GetAbility().Sum()).FirstOrDefault()
            is not { } card)
            return;

        int[] coming = Battle.ZombiesByRow();
        int[] shooters = Battle.PlantsByRow("PeaShooter");
        foreach (int row in RowsByReach.OrderByDescending(row => coming[row] - shooters[row]).ThenBy(row => shooters[row]))
        {
            foreach (int column in Columns)
            {
                if (!Battle.IsFree(column, row))
                    continue;
                game.Click(card.Node);
                game.Click(Battle.CellCenter(column, row));
                return;
            }
        }
    }
}
