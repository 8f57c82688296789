namespace MoonGarden.Playtest;

/// <summary>
/// Picks up each gift box that the sky drops and opens it in the row that zombies press hardest, a few columns from the
/// house, so that whatever comes out of it has room to fight.
/// </summary>
public sealed class GiftBoxTrials : TrialPlan
{
    private static readonly int[] BoxColumns = [2, 3, 1, 4, 0, 5];

    /// <summary>What may be dug up for a box in a row that nothing guards, the least use first.</summary>
    private static readonly string[] Idlers = ["SunFlower", "SunShroom", "PotatoMine", "Moonrabbit"];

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

        Reroll(game);
    }

    /// <summary>
    /// A full row that zombies hold and no shooter guards can only be helped by a box: a plant that does not fight is dug up
    /// to make room, or a zombie kept off by walls and radishes would stand there for ever.
    /// </summary>
    private static void Reroll(HeadlessGame game)
    {
        var lawn = Playtest.Lawn.Read();
        foreach (int row in Enumerable.Range(0, Battle.Rows).Where(r => lawn.Coming[r] > 0 && lawn.Fire[r] == 0))
        {
            if (AllLive<PlantBase>().Where(p => p.GridY == row && !p.IsInvalid && !p.GetPreview() && Idlers.Contains(p.PlantName)
                    && BoxColumns.Contains(p.GridX)).OrderBy(p => Array.IndexOf(Idlers, p.PlantName)).FirstOrDefault() is { } idler
                && Shovel.Instance.Exists())
            {
                game.Click(Shovel.Instance.Node);
                game.Click(Battle.CellCenter(idler.GridX, idler.GridY));
                return;
            }
        }
    }
}
