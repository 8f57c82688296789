namespace MoonGarden.Playtest;

/// <summary>
/// Levels won by one card raised along its first path and locked there, so that every planting of it comes out at that
/// stage: the trainings' way holds the rows until the sunflowers are out and answers what cannot wait, and after that the
/// sun goes to the raised card first, in a free cell or in one that a free puff-shroom holds.
/// </summary>
public abstract class RaisedCardPlan : StagePlan
{
    private const string Flower = "SunFlower", Puff = "PuffShroom";

    /// <summary>The card that is raised.</summary>
    protected abstract string Raised { get; }

    /// <summary>The first-path level the card stands at now.</summary>
    protected abstract int Level();

    /// <summary>Whether a plant on the lawn is one that the raised card gave, and so fights for its row.</summary>
    protected abstract bool FromTheCard(PlantBase plant);

    /// <summary>Sun kept back for the trainings' way once the raised card is in use, for shooters, mines and bombs.</summary>
    private const int Reserve = 150;

    /// <summary>Columns for raised plants, from the flowers out.</summary>
    private static readonly int[] Columns = [2, 3, 4, 5, 6, 7, 1, 0];

    private readonly TrainingPlan _training = new();

    private int _triesLeft = 40;

    public override void Act(HeadlessGame game)
    {
        if (Battle.ChooserIsOpen && Battle.Offered.Contains(Raised) && !CardListUp.Instance.Tiles.Any(tile => tile.GetPlantName() == Raised))
        {
            Battle.Choose(game, [Raised]);
            return;
        }
        if (Battle.State != GameState.Fight || Live<Trophy>() is not null || !CardList.Instance.Exists()
            || CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == Raised) is not { } card)
        {
            _training.Act(game);
            return;
        }

        // The mascot's blast costs nothing and is soon ready again.
        if (Mascot.Throw(game))
            return;

        Lawn lawn = Lawn.Read();
        bool flowersOut = Battle.PlantsByRow(Flower).Sum() >= 2 * Battle.Rows;
        bool open = Enumerable.Range(0, Battle.Rows).Any(row => lawn.Coming[row] > 0 && lawn.Fire[row] == 0 && !Guarded(row));
        bool atTheDoor = lawn.Zombies.Any(zombie => zombie.Position.X < Battle.CellCenter(2, 0).X);
        if (!flowersOut || open || atTheDoor || _triesLeft <= 0)
        {
            _training.Act(game);
            return;
        }

        if (RaiseAndLock(game, card, Level(), ref _triesLeft))
            return;
        if (Battle.IsReady(Raised) && card.GetSun() <= Battle.Sun && Cell(lawn) is { } cell)
        {
            Battle.Plant(game, Raised, cell.X, cell.Y);
            return;
        }
        // A puff-shroom costs nothing and holds a cell until the sun for a draw is in hand: then it makes room for one.
        if (Battle.IsReady(Raised) && card.GetSun() <= Battle.Sun && Shovel.Instance.Exists() && Placeholder(lawn) is { } puff)
        {
            game.Click(Shovel.Instance.Node);
            game.Click(Battle.CellCenter(puff.GridX, puff.GridY));
            return;
        }
        if (Battle.Sun >= card.GetSun() + Reserve)
            _training.Act(game);
    }

    /// <summary>A free puff-shroom that holds a cell the raised card's draw would take: in the most pressed row, well
    /// behind its leading zombie.</summary>
    private static PlantBase? Placeholder(Lawn lawn)
    {
        int[] rows = [2, 1, 3, 0, 4];
        foreach (int row in rows.Where(r => r < Battle.Rows).OrderByDescending(lawn.Pressure))
        {
            float lead = lawn.Zombies.Where(z => z.GridY == row).Select(z => z.Position.X)
                .DefaultIfEmpty(LawnReach.LawnEdgeX).Min();
            foreach (int column in Columns.Where(c => Battle.CellCenter(c, row).X < lead - 1.5f))
            {
                if (PlantingManager.Instance.GetPlants(column, row).FirstOrDefault(p => p.PlantName == Puff && !p.IsInvalid) is { } puff)
                    return puff;
            }
        }
        return null;
    }

    private bool Guarded(int row) =>
        Enumerable.Range(0, PlantingManager.Instance.CountX).Any(x => PlantingManager.Instance.GetPlants(x, row).Any(FromTheCard));

    /// <summary>The most pressed row's first free column well behind its leading zombie; the middle rows when none is pressed.</summary>
    private static (int X, int Y)? Cell(Lawn lawn)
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
