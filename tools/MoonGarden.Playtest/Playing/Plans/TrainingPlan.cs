namespace MoonGarden.Playtest;

/// <summary>
/// The zombie trainings, the visitors' levels and the random upgrades start poor against zombies worth several plain
/// ones: the best player's way, with a potato mine laid early in the path of every such zombie that a mine can stop,
/// since a mine costs less than the shooters it would take, and puff-shrooms, which cost nothing, stood wherever the
/// zombies come.
/// </summary>
public sealed class TrainingPlan : StagePlan
{
    private const string Mine = "PotatoMine", Puff = "PuffShroom", Bait = "SunFlower", Nut = "WallNut";

    /// <summary>Where a wall-nut waits for the vaulters that have jumped the bait: a cell in from where they land.</summary>
    private const int LandingWallColumn = 7;

    /// <summary>World units between a running vaulter and the bait put down in its way: it runs at twice a walk.</summary>
    private const float BaitLead = 1.2f;

    public override IEnumerable<string> Stages =>
        [
            .. from series in (string[])["RampageZombie", "PlantZombie", "SkeletonCorps", "GhostRaid", "ZombieGames"]
               from tier in (string[])["1", "2", "3"]
               where series + tier != "RampageZombie1"
               select series + tier,
            "WholeAttacked1", "WholeAttacked2", "WholeAttacked3",
            "LandFallingStars", "PuffShroomExperience", "SunShroomExperience",
            "RandomUpgrade1",
        ];

    /// <summary>Columns for puff-shrooms, whose spores reach only a few cells: out in front of the shooters.</summary>
    private static readonly int[] PuffColumns = [4, 5, 3, 6, 2];

    /// <summary>The long levels' puff-shrooms stand out front, where they are eaten first and cost nothing to put back,
    /// and leave the columns behind them to the shooters that the later waves need; the gold tier's sixty waves want every
    /// free spore there is, at the cost of cells for shooters.</summary>
    private readonly int[] _puffColumns = GameLevelList.currentLevel switch
    {
        "WholeAttacked2" => [5, 6, 4],
        "WholeAttacked3" => [5, 6, 4, 7, 3],
        _ => PuffColumns,
    };

    /// <summary>The most puff-shrooms a row takes.</summary>
    private const int PuffsInARow = 3;

    private readonly int _puffsInARow = GameLevelList.currentLevel == "WholeAttacked3" ? 5 : PuffsInARow;

    /// <summary>The least toughness worth a mine here: a rampant plain zombie and up.</summary>
    private const float WorthAMine = 500;

    /// <summary>World units that a zombie walks while a mine rises, by its pace: a plain one, and a rampant one half as fast again.</summary>
    private const float Lead = 5, RampantLead = 7;

    private readonly BestPlayer _best = BestFor(GameLevelList.currentLevel);

    /// <summary>Whether puff-shrooms stand out front: the armoured knights of the gold skeleton tier shrug off their spores,
    /// and the cells they take are worth more to the shooters there.</summary>
    private readonly bool _puffs = GameLevelList.currentLevel != "SkeletonCorps3";

    /// <summary>Whether the mascot's free blast goes on the zombie furthest along whenever its card is ready.</summary>
    private readonly bool _mascot = GameLevelList.currentLevel is "ZombieGames1" or "LandFallingStars" or "PuffShroomExperience"
        or "SunShroomExperience" or "WholeAttacked1" or "WholeAttacked2" or "WholeAttacked3" or "RandomUpgrade1";

    private static BestPlayer BestFor(string stage) => stage switch
    {
        // A first tier is reached early, on the sun of plain sunflowers: raising them costs the second column its time.
        "PlantZombie1" or "GhostRaid1" => new BestPlayer { RichFlowers = false },
        // A raised plant turns into a random kind: what stands on the lawn is left as it is, and the random upgrades' own
        // plan spends on raised cards instead; the first tier throws the mascot's free blast as well.
        "RandomUpgrade1" => new BestPlayer { RichFlowers = false, Wariness = 0.6f, RaisesPlanted = false },
        "RandomUpgrade2" or "RandomUpgrade3" => new BestPlayer { RichFlowers = false, RaisesPlanted = false },
        // Against the later tiers' long rounds the sun of a few more sunflowers early outweighs a shooter that waits idle.
        // The same on the star-fall land, whose bursts hurt every zombie there: its rows need less fire than their threat says.
        "RampageZombie2" or "RampageZombie3" or "PlantZombie3" or "LandFallingStars" or "WholeAttacked2" or "WholeAttacked3"
            => new BestPlayer { Wariness = 0.6f },
        // The first column of sunflowers out at the far end, where the vaulters jump it. The gold tier's three rounds are
        // won on the sun of a few more sunflowers before the first shooter: its first zombies are slow to come near.
        _ when stage.StartsWith("ZombieGames", StringComparison.Ordinal)
            => new BestPlayer { FlowerColumns = [9, 0], Wariness = 0.6f, FlowersBeforeFire = stage == "ZombieGames3" ? 4 : 0 },
        // The mascot's blast holds the bronze tier's first zombies off while four sunflowers grow before the first shooter.
        "WholeAttacked1" => new BestPlayer { FlowersBeforeFire = 4 },
        // A night with no sky sun: a first column of sunflowers before any shooter, while the mascot's blast holds the
        // first few zombies, pays for the second round's crowds.
        "PuffShroomExperience" => new BestPlayer { FlowersBeforeFire = 5 },
        // The same on the sun-shroom's night, each row's threat read as it stands: read higher for the newspaper readers'
        // quicker pace once their paper is gone, the shooters took the sun of the flowers that the second round wants.
        "SunShroomExperience" => new BestPlayer { FlowersBeforeFire = 5 },
        _ => new BestPlayer(),
    };

    public override void Act(HeadlessGame game)
    {
        // The free puff-shroom goes into the bar before what the best player picks.
        if (_puffs && Battle.ChooserIsOpen && Battle.Offered.Contains(Puff) && !CardListUp.Instance.Tiles.Any(tile => tile.GetPlantName() == Puff))
        {
            Battle.Choose(game, [Puff]);
            return;
        }

        if (_mascot && Battle.State == GameState.Fight && Live<Trophy>() is null && Mascot.Throw(game))
            return;

        if (Battle.State == GameState.Fight && Live<Trophy>() is null && BaitCell() is { } bait)
        {
            Battle.Plant(game, Bait, bait.X, bait.Y);
            return;
        }

        if (Battle.State == GameState.Fight && Live<Trophy>() is null && Battle.IsReady(Nut) && Battle.Cost(Nut) <= Battle.Sun
            && LandingWallCell() is { } wall)
        {
            Battle.Plant(game, Nut, wall.X, wall.Y);
            return;
        }

        if (Battle.State == GameState.Fight && Live<Trophy>() is null && _puffs && Battle.IsReady(Puff) && PuffCell() is { } puff)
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
    private (int X, int Y)? PuffCell()
    {
        Lawn lawn = Lawn.Read();
        int[] puffs = Battle.PlantsByRow(Puff);
        foreach (int row in Enumerable.Range(0, Battle.Rows).Where(r => lawn.Coming[r] > 0 && puffs[r] < _puffsInARow)
            .OrderBy(r => puffs[r]).ThenByDescending(r => lawn.Threat[r]))
        {
            float lead = lawn.Zombies.Where(z => z.GridY == row).Min(z => z.Position.X);
            foreach (int column in _puffColumns)
            {
                if (Battle.CellCenter(column, row).X < lead - 1 && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>
    /// A vaulter jumps the first plant it meets and then walks like any zombie: a sunflower far out at the end of its row
    /// takes every jump of that row, is left behind and is never eaten, and makes sun besides.
    /// </summary>
    private static (int X, int Y)? BaitCell()
    {
        if (!Battle.IsReady(Bait) || Battle.Cost(Bait) > Battle.Sun)
            return null;
        PlantingManager plants = PlantingManager.Instance;
        foreach (ZombieBase runner in Battle.LiveZombies().OfType<Polevaulter>().Where(z => !z.AlreadyJumped).OrderBy(z => z.Position.X))
        {
            int row = runner.GridY;
            bool baited = Enumerable.Range(0, plants.CountX).Any(x => Battle.CellCenter(x, row).X < runner.Position.X
                && Battle.CellCenter(x, row).X > runner.Position.X - 3 * BaitLead && plants.GetPlants(x, row).Count > 0)
                || Enumerable.Range(0, plants.CountX).Any(x => Battle.CellCenter(x, row).X < runner.Position.X && plants.GetPlants(x, row).Count > 0
                    && x >= plants.CountX - 2);
            if (baited)
                continue;
            for (int column = plants.CountX - 1; column >= plants.CountX / 2; column--)
            {
                if (Battle.CellCenter(column, row).X < runner.Position.X - BaitLead && Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>A wall-nut before a vaulter that has jumped and walks on, where the row has no sound wall of its own.</summary>
    private static (int X, int Y)? LandingWallCell()
    {
        PlantingManager plants = PlantingManager.Instance;
        foreach (Polevaulter walker in Battle.LiveZombies().OfType<Polevaulter>().Where(z => z.AlreadyJumped && !z.IsJumping)
                     .OrderBy(z => z.Position.X))
        {
            int row = walker.GridY;
            bool walled = Enumerable.Range(0, plants.CountX).Any(x => plants.GetPlants(x, row)
                .Any(plant => plant.PlantName == Nut && plant.Health >= 1500 && Battle.CellCenter(x, row).X < walker.Position.X));
            if (walled)
                continue;
            for (int column = LandingWallColumn; column >= LandingWallColumn - 2; column--)
            {
                if (Battle.CellCenter(column, row).X < walker.Position.X - 0.8f && Battle.IsFree(column, row))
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
            // A vaulter that has jumped walks on the ground like any zombie.
            if (Lawn.Toughness(lead) < WorthAMine || lead.IsAir || lead is Polevaulter { AlreadyJumped: false }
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
