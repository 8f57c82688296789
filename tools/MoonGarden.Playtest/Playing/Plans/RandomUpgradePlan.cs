namespace MoonGarden.Playtest;

/// <summary>
/// The longer random-upgrade levels: every raised plant turns into a random kind of the same stages, so the cheapest
/// card with a first path, the sun-shroom, is raised and locked, and each planting of it is a draw among all the plants
/// at that stage for a fraction of what most of them cost. The trainings' way holds the rows until the sunflowers are
/// out and answers what cannot wait.
/// </summary>
public sealed class RandomUpgradePlan : StagePlan
{
    private const string Draw = "SunShroom", Flower = "SunFlower";

    public override IEnumerable<string> Stages => ["RandomUpgrade2", "RandomUpgrade3"];

    private readonly TrainingPlan _training = new();

    /// <summary>Cells of the lawn taken past which a draw is raised to the third stage: the second gives more for its
    /// sun, the third more for its cell.</summary>
    private const float FullShare = 0.6f;

    /// <summary>Sun kept back for the trainings' way once the draws have begun, for shooters, mines and bombs.</summary>
    private const int Reserve = 150;

    /// <summary>Columns for draws, from the flowers out: most kinds that come out shoot or make sun.</summary>
    private static readonly int[] Columns = [2, 3, 4, 5, 6, 7, 1, 0];

    private int _triesLeft = 40;

    public override void Act(HeadlessGame game)
    {
        if (Battle.ChooserIsOpen && Battle.Offered.Contains(Draw) && !CardListUp.Instance.Tiles.Any(tile => tile.GetPlantName() == Draw))
        {
            Battle.Choose(game, [Draw]);
            return;
        }
        if (Battle.State != GameState.Fight || Live<Trophy>() is not null || !CardList.Instance.Exists()
            || CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == Draw) is not { } card)
        {
            _training.Act(game);
            return;
        }

        Lawn lawn = Lawn.Read();
        bool flowersOut = Battle.PlantsByRow(Flower).Sum() >= 2 * Battle.Rows;
        bool open = Enumerable.Range(0, Battle.Rows).Any(row => lawn.Coming[row] > 0 && lawn.Fire[row] == 0 && !HasDraws(row));
        bool atTheDoor = lawn.Zombies.Any(zombie => zombie.Position.X < Battle.CellCenter(2, 0).X);
        if (!flowersOut || open || atTheDoor || _triesLeft <= 0)
        {
            _training.Act(game);
            return;
        }

        if (Raise(game, card, Taken() >= FullShare * Battle.Rows * PlantingManager.Instance.CountX ? 3 : 2))
            return;
        if (Battle.IsReady(Draw) && card.GetSun() <= Battle.Sun && DrawCell(lawn) is { } cell)
        {
            Battle.Plant(game, Draw, cell.X, cell.Y);
            return;
        }
        if (Battle.Sun >= card.GetSun() + Reserve)
            _training.Act(game);
    }

    /// <summary>One gesture toward the card standing at the level and locked there; false once it does.</summary>
    private bool Raise(HeadlessGame game, Card card, int level)
    {
        Upgrade panel = Upgrade.Instance;
        if (!panel.Exists())
            return false;
        if (card.GetAbility()[0] == level && card.GetLock())
        {
            if (!panel.GetUnfold())
                return false;
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        if (HandheldManager.Instance.CurrentHandheldType != HandheldType.None)
        {
            game.Click(Battle.CellCenter(0, 0), PointerButton.Secondary);
            return true;
        }
        // A key that changes nothing changes nothing the next time either: after a few, the draws are given up.
        _triesLeft--;
        if (!panel.IsOpenFor(card))
            game.Hold(HeadlessGame.MiddleOf(card.Node), 1);
        else if (card.GetAbility()[0] > level)
            ClickIfShown(game, "UpgradeReset");
        else if (card.GetAbility()[0] < level)
            game.Press(Key.Q);
        else
            game.Press(Key.R);
        return true;
    }

    private static bool HasDraws(int row) =>
        Enumerable.Range(0, PlantingManager.Instance.CountX).Any(x => PlantingManager.Instance.GetPlants(x, row)
            .Any(plant => plant.Ability.Count > 0 && plant.Ability.Max() >= 2 && plant.PlantName != Flower));

    private static int Taken()
    {
        int taken = 0;
        for (int x = 0; x < PlantingManager.Instance.CountX; x++)
        {
            for (int y = 0; y < Battle.Rows; y++)
                taken += Battle.IsFree(x, y) ? 0 : 1;
        }
        return taken;
    }

    /// <summary>The most pressed row's first free column well behind its leading zombie; the middle rows when none is pressed.</summary>
    private static (int X, int Y)? DrawCell(Lawn lawn)
    {
        int[] rows = [2, 1, 3, 0, 4];
        foreach (int row in rows.Where(r => r < Battle.Rows).OrderByDescending(lawn.Pressure))
        {
            float lead = lawn.Zombies.Where(z => z.GridY == row).Select(z => z.Position.X).DefaultIfEmpty(LawnReach.LawnEdgeX).Min();
            foreach (int column in Columns)
            {
                if (Battle.CellCenter(column, row).X < lead - 1.5f && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }
}
