namespace MoonGarden.Playtest;

/// <summary>
/// Plays the levels that give nothing but gift boxes: fills the bar with boxes, then opens them across the lawn from the
/// house outwards, a column at a time, the rows under attack first; whatever comes out works where it stands.
/// </summary>
public sealed class GiftBoxPlan : StagePlan
{
    private const string Box = "GiftBox";

    public override IEnumerable<string> Stages =>
        ["RandomGiftBox1", "RandomGiftBox2", "RandomGiftBox3", "SuperRandom1", "SuperRandom2", "SuperRandom3"];

    /// <summary>Columns for boxes, nearest the house first: whatever a box holds is safest behind the others.</summary>
    private static readonly int[] Columns = [0, 1, 2, 3, 4, 5, 6];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Choose(game);
            return;
        }

        if (Battle.State != GameState.Fight || !Battle.IsReady(Box) || Battle.Cost(Box) > Battle.Sun)
            return;
        if (NextCell() is { } cell)
            Battle.Plant(game, Box, cell.X, cell.Y);
    }

    /// <summary>Every box the cabinet gives, one a look, then the start.</summary>
    private static void Choose(HeadlessGame game)
    {
        if (CardListDown.Instance.Tiles.FirstOrDefault(tile => tile.GetPlantName() == Box && !tile.IsDisabled) is { } tile)
            game.Click(tile.Node.Part("Tile"));
        else if (game.Find("开始") is { } start)
            game.Click(start);
    }

    /// <summary>The nearest free column of the most pressed row; rows that no zombie has reached yet, middle first.</summary>
    private static (int X, int Y)? NextCell()
    {
        Lawn lawn = Lawn.Read();
        int[] planted = new int[Battle.Rows];
        for (int y = 0; y < planted.Length; y++)
            planted[y] = Columns.Count(x => !Battle.IsFree(x, y));

        IEnumerable<int> rows = Enumerable.Range(0, Battle.Rows)
            .OrderBy(y => planted[y] - (lawn.Coming[y] > 0 ? 2 : 0) - (int)MathF.Min(lawn.Threat[y] / 1000, 3))
            .ThenBy(y => Math.Abs(y - Battle.Rows / 2));
        foreach (int y in rows)
        {
            if (Columns.FirstOrDefault(x => Battle.IsFree(x, y), -1) is var x and >= 0)
                return (x, y);
        }
        return null;
    }
}
