namespace MoonGarden.Playtest;

/// <summary>
/// The queen's last challenge, where plants come only as gift boxes from the sky: each box that lands is taken and opened
/// on the free cell that the fewest plants guard, the third column first and then about it, so that every row gets its
/// share and the house-side cells fill last.
/// </summary>
public sealed class GiftRainPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["HellQueen3"];

    private static readonly int[] Columns = [2, 1, 3, 0, 4, 5, 6];
    private static readonly int[] RowsByReach = [2, 1, 3, 0, 4];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight || !CardSupportList.Instance.Exists())
            return;
        if (CardSupportList.Instance.Cards.FirstOrDefault(card => card.IsCooldownComplete && !card.IsHeld) is not { } box)
            return;

        List<PlantBase> plants = AllLive<PlantBase>().Where(plant => !plant.GetPreview() && !plant.IsInvalid && plant.GridY >= 0).ToList();
        foreach (int column in Columns)
        {
            foreach (int row in RowsByReach.OrderBy(row => plants.Count(plant => plant.GridY == row)))
            {
                if (!Battle.IsFree(column, row))
                    continue;
                game.Click(box.Node);
                game.Click(Battle.CellCenter(column, row));
                return;
            }
        }
    }
}
