namespace MoonGarden.Playtest;

/// <summary>
/// The zombie trainings, the visitors' levels and the random upgrades start poor against zombies worth several plain
/// ones: the best player's way, with a potato mine laid early in the path of every such zombie that a mine can stop,
/// since a mine costs less than the shooters it would take, and puff-shrooms, which cost nothing, stood wherever the
/// zombies come.
/// </summary>
public sealed class TrainingPlan : StagePlan
{
    private const string Mine = "PotatoMine", Puff = "PuffShroom";

    public override IEnumerable<string> Stages =>
        [
            .. from series in (string[])["RampageZombie", "PlantZombie", "SkeletonCorps", "GhostRaid", "ZombieGames", "WholeAttacked"]
               from tier in (string[])["1", "2", "3"]
               select series + tier,
            "LandFallingStars", "PuffShroomExperience", "SunShroomExperience",
            "RandomUpgrade1", "RandomUpgrade2", "RandomUpgrade3",
        ];

    /// <summary>Columns for puff-shrooms, whose spores reach only a few cells: out in front of the shooters.</summary>
    private static readonly int[] PuffColumns = [4, 5, 3, 6, 2];

    /// <summary>The most puff-shrooms a row takes.</summary>
    private const int PuffsInARow = 3;

    /// <summary>The least toughness worth a mine here: a rampant plain zombie and up.</summary>
    private const float WorthAMine = 500;

    /// <summary>World units that a zombie walks while a mine rises, by its pace: a plain one, and a rampant one half as fast again.</summary>
    private const float Lead = 5, RampantLead = 7;

    private readonly BestPlayer _best = new();

    public override void Act(HeadlessGame game)
    {
        // The free puff-shroom goes into the bar before what the best player picks.
        if (Battle.ChooserIsOpen && Battle.Offered.Contains(Puff) && !CardListUp.Instance.Tiles.Any(tile => tile.GetPlantName() == Puff))
        {
            Battle.Choose(game, [Puff]);
            return;
        }

        if (Battle.State == GameState.Fight && Live<Trophy>() is null && Battle.IsReady(Puff) && PuffCell() is { } puff)
        {
            Battle.Plant(game, Puff, puff.X, puff.Y);
            return;
        }

        if (Battle.State == GameState.Fight && !Battle.ChooserIsOpen && Live<Trophy>() is null
            && Battle.IsReady(Mine) && Battle.Cost(Mine) <= Battle.Sun && MineCell() is { } cell)
        {
            Battle.Plant(game, Mine, cell.X, cell.Y);
            return;
        }
        _best.Act(game);
    }

    /// <summary>The row with zombies and the fewest puff-shrooms for its threat, at its first free puff column.</summary>
    private static (int X, int Y)? PuffCell()
    {
        Lawn lawn = Lawn.Read();
        int[] puffs = Battle.PlantsByRow(Puff);
        foreach (int row in Enumerable.Range(0, Battle.Rows).Where(r => lawn.Coming[r] > 0 && puffs[r] < PuffsInARow)
            .OrderBy(r => puffs[r]).ThenByDescending(r => lawn.Threat[r]))
        {
            float lead = lawn.Zombies.Where(z => z.GridY == row).Min(z => z.Position.X);
            foreach (int column in PuffColumns)
            {
                if (Battle.CellCenter(column, row).X < lead - 1 && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>A free cell far enough ahead of the row's leading mineable zombie, in a row with no mine yet.</summary>
    private static (int X, int Y)? MineCell()
    {
        Lawn lawn = Lawn.Read();
        int[] mines = Battle.PlantsByRow(Mine);
        foreach (int row in Enumerable.Range(0, Battle.Rows).OrderByDescending(row => lawn.Threat[row]))
        {
            if (mines[row] > 0 || lawn.Zombies.Where(z => z.GridY == row).MinBy(z => z.Position.X) is not { } lead)
                continue;
            if (Lawn.Toughness(lead) < WorthAMine || lead.IsAir || lead.ZombieName.StartsWith("Polevaulter", StringComparison.Ordinal)
                || lead.ZombieName.StartsWith("Ghost", StringComparison.Ordinal))
                continue;
            float ahead = lead.ZombieName.EndsWith("Red", StringComparison.Ordinal) ? RampantLead : Lead;
            for (int column = PlantingManager.Instance.CountX - 1; column >= 0; column--)
            {
                if (Battle.CellCenter(column, row).X < lead.Position.X - ahead && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }
}
