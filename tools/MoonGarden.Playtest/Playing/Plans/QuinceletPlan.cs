namespace MoonGarden.Playtest;

/// <summary>
/// The mascot that nobody buys: only wall-nuts may be taken, no sun falls, and the mascot card is ready again within a
/// second. While the zombies are still far off, the mascot is switched to its sun-giving form and planted behind the
/// lines, and its sun buys wall-nuts across the rows; once a zombie comes near, the card is reset to its plain bursting
/// form, and every mascot goes down on the fullest cell near the house.
/// </summary>
public sealed class QuinceletPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["QuinceletUnsalable"];

    private const string Nut = "WallNut";

    /// <summary>Columns from the house in which a zombie is a danger now.</summary>
    private const int Danger = 5;

    /// <summary>A zombie this many columns from the house or nearer calls for the bursting form.</summary>
    private const int Near = 7;

    /// <summary>Levels of the mascot's single path: the plain burst, and the sun-giving form.</summary>
    private const int BurstForm = 0, SunForm = 1;

    /// <summary>The column that the wall-nuts hold, with room behind them for the bursts.</summary>
    private const int NutColumn = 4;

    /// <summary>Where the sun-giving mascots go down, by the house and out of the zombies' way.</summary>
    private const int SunColumn = 0;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, [Nut]);
            return;
        }

        if (Battle.State != GameState.Fight || !CardList.Instance.Exists()
            || CardList.Instance.Cards.FirstOrDefault(card => card.BiologyName == Card.Mascot) is not { } mascot)
            return;

        List<(int X, int Y)> cells = [.. AllLive<ZombieBase>()
            .Where(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY >= 0 && zombie.Position.X < LawnReach.LawnEdgeX)
            .Select(FieldPlan.Cell)];
        int form = cells.Any(cell => cell.X <= Near) ? BurstForm : SunForm;
        if (Switch(game, mascot, form))
            return;

        if (Battle.IsReady(Nut) && Battle.Cost(Nut) <= Battle.Sun && NutRow(cells) is { } nutRow)
        {
            Battle.Plant(game, Nut, NutColumn, nutRow);
            return;
        }

        if (!Battle.IsReady(Card.Mascot))
            return;
        if (form == SunForm)
        {
            if (Enumerable.Range(0, Battle.Rows).Where(row => Battle.IsFree(SunColumn, row)).Select(row => (int?)row).FirstOrDefault() is { } row)
                Battle.Plant(game, Card.Mascot, SunColumn, row);
            return;
        }

        // The fullest cell of the house's half goes first; with none there, the zombie nearest the house.
        (int x, int y) = cells.Where(cell => cell.X < Danger).GroupBy(cell => cell).OrderByDescending(group => group.Count())
            .ThenBy(group => group.Key.X).Select(group => group.Key).FirstOrDefault(cells.MinBy(cell => cell.X));
        Battle.Plant(game, Card.Mascot, x, y);
    }

    /// <summary>A row whose wall-nut is missing, the one with zombies nearest the house first.</summary>
    private static int? NutRow(List<(int X, int Y)> zombies) => Enumerable.Range(0, Battle.Rows)
        .Where(row => Battle.IsFree(NutColumn, row) && !zombies.Any(cell => cell.Y == row && cell.X <= NutColumn))
        .OrderBy(row => zombies.Where(cell => cell.Y == row).Select(cell => cell.X).DefaultIfEmpty(int.MaxValue).Min())
        .Select(row => (int?)row)
        .FirstOrDefault();

    /// <summary>One gesture toward the mascot's wanted form: a long press on its card, a press of its path, or closing the
    /// panel; false when the card already has that form and the panel is shut. The path's first press gives the sun form,
    /// the card's reset the plain one.</summary>
    private static bool Switch(HeadlessGame game, Card mascot, int form)
    {
        Upgrade? panel = Upgrade.Instance.Exists() ? Upgrade.Instance : null;
        bool open = panel is not null && panel.IsOpenFor(mascot);
        if (mascot.GetAbility()[0] == form)
        {
            if (panel is not null && panel.GetUnfold())
            {
                ClickIfShown(game, "UpgradeClose");
                return true;
            }
            return false;
        }

        if (panel is null)
            return false;
        if (!open)
            game.Hold(HeadlessGame.MiddleOf(mascot.Node), 1);
        else
            game.Press(form == BurstForm ? Key.T : Key.Q);
        return true;
    }
}
