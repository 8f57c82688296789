namespace MoonGarden.Playtest;

/// <summary>
/// Picks up each gift box that the sky drops and opens it in the row that zombies press hardest, a few columns from the
/// house, so that whatever comes out of it has room to fight.
/// </summary>
public sealed class GiftBoxTrials : TrialPlan
{
    private static readonly int[] BoxColumns = [2, 3, 1, 4, 0, 5];

    public override IEnumerable<string> Stages => ["GiftBox1", "GiftBox2", "GiftBox3"];

    protected override void Fight(HeadlessGame game)
    {
        if (!CardSupportList.Instance.Exists() || CardSupportList.Instance.Cards.FirstOrDefault() is not { } card)
            return;
        int[] coming = Battle.ZombiesByRow();
        int[] plants = [.. Enumerable.Range(0, Battle.Rows).Select(row => Enumerable.Range(0, Columns).Count(x => !Battle.IsFree(x, row)))];
        foreach (int row in RowsFromMiddle.OrderByDescending(row => coming[row] - plants[row]).ThenBy(row => plants[row]))
        {
            if (FreeColumn(row, BoxColumns) is { } x)
            {
                PlaceCard(game, card, x, row);
                return;
            }
        }
    }
}
