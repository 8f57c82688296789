namespace MoonGarden.Playtest;

/// <summary>
/// Defends the moon rabbit. The zombies keep to their roads, so shooters stand off the road beside the stretches that the
/// zombies walk longest in their own row, sunflowers stand where no road passes, wall-nuts hold the road in front of the
/// shooters, and a cherry bomb goes off under whatever comes within a few steps of the rabbit. With no seed chooser the
/// mascot pops the radishes and their free cards go on the best cells.
/// </summary>
public sealed class MoonRabbitPlan : StagePlan
{
    private const string Flower = "SunFlower", Shooter = "PeaShooter", Snow = "SnowShooter", Nut = "WallNut", Cherry = "CherryBomb",
        Mine = "PotatoMine", Chomper = "Chomper";

    private static readonly string[] Series =
        ["DivideMerge", "PhalanxEnemy", "TwinRabbits", "EveryInchLandValuable", "JustStoneThrowAway", "Indestructible", "BurningRabbit"];

    /// <summary>Zombies within this many world units of one another that are worth a cherry bomb.</summary>
    private const float CherryReach = 1.4f;

    private const int Crowd = 5;

    /// <summary>Sun above which, where it buys no upgrade beside the burning row, two zombies together are worth a cherry bomb.</summary>
    private const int SpareSun = 300;

    /// <summary>Path steps left at which a zombie counts as at the rabbit's door.</summary>
    private const int Door = 3;

    private const int OpeningFlowers = 5;

    /// <summary>
    /// The shooters that stand before every further one is a snow shooter. Beside the burning row a zombie is in reach for a
    /// cell or two only: there a second pea shooter, upgraded, does more for its sun than a slower zombie, unless upgrades
    /// turn plants into random ones, when the slow keeps a zombie in reach of plain shooters for longer. Among the steel
    /// scarecrows the stretches are long and the waves tough: two pea shooters for one snow shooter's sun hit harder, and
    /// where upgrades turn plants random the slow pays only once a row has several to keep a zombie under; where they do
    /// not, the sun of a snow shooter raises pea shooters instead.
    /// </summary>
    private static int SnowAfter => Straws && !GameLevelList.Level.randomUpgrade ? int.MaxValue
        : Scarecrows ? (GameLevelList.Level.randomUpgrade ? 8 : int.MaxValue) : 4;

    /// <summary>
    /// The sunflowers to grow before the sun goes into stronger shooters: more on the dusk lawns, whose waves are richer,
    /// and most where the straws burn the busiest row, since the rows beside it see a zombie for a single cell. Beside the
    /// burning row where upgrades turn plants random, eighteen left the first round's last wave and the second round's
    /// vaulters to a garden of flowers: twelve pay for the draws sooner (of 8, 12, 18 and 24, twelve won most).
    /// </summary>
    private static int Flowers =>
        Straws ? (GameLevelList.Level.randomUpgrade ? 12 : 18) : GameLevelList.Level.map.name == "GrassDusk" ? 16 : 12;

    /// <summary>The most reach, as a share of the best cell's, that a cell may have to be given to a sunflower.</summary>
    private const float FlowerReach = 0.3f;

    /// <summary>The same where the straws burn the busiest row: the rows beside it see a zombie for a single cell.</summary>
    private const float StrawFlowerReach = 0.5f;

    /// <summary>How far along its road a zombie is near enough the rabbit to take the mascot before any radish.</summary>
    private const float Near = 0.7f, StrawNear = 0.3f, LanesNear = 0.8f;

    /// <summary>
    /// The grid of lanes where cards come only from radishes: its roads are long, so a zombie at 0.7 of its way still has
    /// plants to pass, and the mascot is worth more on the radishes until it is nearer; there every sunflower that a radish
    /// gives has its first stage bought before anything else, which nearly triples its suns for 75.
    /// </summary>
    private static bool RadishLanes => GameLevelList.Level.name == "PhalanxEnemy3";

    /// <summary>The damage of the mascot's plain blast.</summary>
    private const int MascotBlast = 500;

    /// <summary>The row down which the burning rabbit's straws roll, burning whatever stands there.</summary>
    private const int StrawRow = 2;


    /// <summary>
    /// What a shooter on the road gives up for standing where it will be eaten. Where upgrades turn plants into random ones,
    /// the sun buys no upgrade to make up for an eaten shooter, so the road is taken only where the zombies come last.
    /// </summary>
    private static float RoadRisk => GameLevelList.Level.randomUpgrade ? 3 : 1.5f;

    /// <summary>Every tier of every series but the burning rabbit's gold one, which has a plan of its own.</summary>
    public override IEnumerable<string> Stages =>
        Series.SelectMany(series => new[] { series + "1", series + "2", series + "3" }).Where(stage => stage != "BurningRabbit3");

    /// <summary>The sun at which every new radish gives a card, and how far below it the plan starts saving for it.</summary>
    private const int CardRadishSun = 1500, NearCardRadishSun = 300;

    /// <summary>Health below which a wall-nut beside the burning row is raised, which puts it back whole.</summary>
    private const int WornNut = 2500;

    /// <summary>Sun kept back for plantings when an upgrade is bought.</summary>
    private const int Reserve = 100;

    /// <summary>Game seconds between two surveys of the lawn.</summary>
    private const float SurveyEvery = 5;

    /// <summary>What a stretch behind a scarecrow is worth to a shooter that must first wear the scarecrow down; it falls in time.</summary>
    private const float ShieldedShare = 0.8f;

    private float _nextSurvey;
    private float[,]? _reach;
    private PlantBase? _upgrading;
    private bool[,]? _road;

    /// <summary>How far along the roads a zombie first comes to a road cell, from 0 at the edge to 1 at the rabbit.</summary>
    private float[,]? _late;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, Choice());
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        // Again now and then: scarecrows that land on the roads shield what lies behind them until they fall.
        if (_reach is null || Time.Now >= _nextSurvey)
            Survey();

        if (Emergency(game) || Unshield(game) || RaiseDraw(game) || Bite(game) || FreeCard(game) || Gloved(game) || Mascot(game) || Upgrades(game))
            return;
        if (Next() is { } planting)
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
    }

    /// <summary>The plants it knows how to use, of those the cabinet offers: the player owns no other.</summary>
    private static IEnumerable<string> Choice() =>
        new[] { Flower, Shooter, Snow, Nut, Cherry, Mine }.Concat(Scarecrows || Jaws ? [Chomper] : []).Concat(Draws ? [Draw] : [])
            .Where(Battle.Offered.Contains);

    /// <summary>
    /// Where upgrades turn plants into random ones, the sun-shroom card raised to its second stage and locked there: every
    /// planting is a draw among the plants at that stage, which cost about 440 on average, for 170.
    /// </summary>
    private const string Draw = "SunShroom";

    private static bool Draws => Jaws;

    /// <summary>Shooters planted as they are before the draws begin: a draw may come out a mine or a sunflower. Beside the
    /// burning row, with its fewer sunflowers, six sure ones hold the edge rows while the draws come (4, 6 and 8 won 11, 14
    /// and 13 of 20).</summary>
    private static int SureShooters => Straws && GameLevelList.Level.randomUpgrade ? 6 : 4;

    /// <summary>Gestures left for raising the draw card: a key that changes nothing changes nothing the next time either.</summary>
    private int _raiseTries = 40;

    /// <summary>The draw card, once it stands at its second stage and is locked there.</summary>
    private static Card? RaisedDraw() => CardList.Instance.Exists()
        && CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == Draw) is { } card && card.GetAbility()[0] == 2 && card.GetLock()
        ? card : null;

    /// <summary>One gesture toward the draw card standing at its second stage, locked; false once it does.</summary>
    private bool RaiseDraw(HeadlessGame game)
    {
        if (!Draws || _raiseTries <= 0 || !Upgrade.Instance.Exists() || !CardList.Instance.Exists()
            || CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == Draw) is not { } card)
            return false;
        // A plant being upgraded holds the panel open: it is not the draw card's to close.
        if (RaisedDraw() is not null && _upgrading is not null)
            return false;
        return RaiseAndLock(game, card, 2, ref _raiseTries);
    }

    private static bool Scarecrows => GameLevelList.Level.eventList?.Contains("ScarecrowIndestructible") == true;

    /// <summary>
    /// A chomper just left of a steel scarecrow, which swallows it whole: the scarecrows stand at the end of every stretch,
    /// in the line of fire of everything left of them.
    /// </summary>
    private static bool Unshield(HeadlessGame game)
    {
        if (!Scarecrows || !Battle.IsReady(Chomper) || Battle.Cost(Chomper) > Battle.Sun || BesideScarecrow() is not { } cell)
            return false;
        Battle.Plant(game, Chomper, cell.X, cell.Y);
        return true;
    }

    /// <summary>
    /// Beside the burning row, a chomper just left of each road cell off that row, once a few shooters stand: there a zombie
    /// is in reach for a moment only, and a chomper swallows whatever it is, however tough.
    /// </summary>
    private bool Bite(HeadlessGame game)
    {
        if (!Jaws || !Battle.IsReady(Chomper) || Battle.Cost(Chomper) > Battle.Sun || Count(Shooter) + Count(Snow) < SnowAfter
            || JawsCell() is not { } cell)
            return false;
        Battle.Plant(game, Chomper, cell.X, cell.Y);
        return true;
    }

    /// <summary>Chompers beside the burning row, where upgrades turn plants into random ones and the sun buys nothing better.</summary>
    private static bool Jaws => Straws && GameLevelList.Level.randomUpgrade;

    /// <summary>
    /// The free cell off the road just left of a road cell, the busiest first, never on the burning row: a chomper there
    /// swallows what walks past. Beside the burning row, the rows next to it first, which both roads cross.
    /// </summary>
    private (int X, int Y)? JawsCell() => Best((x, y) => IsJaws(x, y) && Open(x, y)
        ? Traffic(x + 1, y) + (y == StrawRow + 1 || y == StrawRow - 1 ? 0.1f : 0) : float.NaN);

    private bool IsJaws(int x, int y) => x + 1 < _road!.GetLength(0) && _road[x + 1, y] && !_road[x, y] && y != StrawRow;

    /// <summary>
    /// Where cards come from radishes alone, a chomper with an empty mouth carried with the glove to just left of a radish too
    /// tough for the mascot's blast, which it swallows whole: from the second round the radishes stand at 1500 and 3000, and
    /// four standing stop the crop.
    /// </summary>
    private static bool Gloved(HeadlessGame game) =>
        GameLevelList.Level.needRadish && Harvest(game, MascotBlast, Straws ? StrawRow : -1, clear: 2);

    /// <summary>The free cell just left of a standing scarecrow that no chomper watches yet.</summary>
    private static (int X, int Y)? BesideScarecrow()
    {
        foreach (ZombieBase crow in AllLive<ZombieBase>().Where(zombie => zombie is not Radish && zombie.PathList is not { Count: > 0 }
                     && zombie.Health > 0 && zombie.GridX > 0 && zombie.GridY >= 0))
        {
            (int x, int y) = (crow.GridX - 1, crow.GridY);
            bool guarded = PlantingManager.Instance.GetPlants(x, y).Any(plant => plant.PlantName == Chomper);
            if (!guarded && Battle.IsFree(x, y))
                return (x, y);
        }
        return null;
    }

    private static bool Straws => GameLevelList.Level.pureName == "BurningRabbit";

    /// <summary>How much of its walk, over all roads, a zombie spends in each row to the right of each cell.</summary>
    private void Survey()
    {
        _nextSurvey = (float)Time.Now + SurveyEvery;
        GameLevel level = GameLevelList.Level;
        int columns = PlantingManager.Instance.CountX, rows = Battle.Rows;
        var shields = new int[rows];
        Array.Fill(shields, int.MaxValue);
        foreach (ZombieBase standing in AllLive<ZombieBase>().Where(zombie => zombie is not Radish && zombie.PathList is not { Count: > 0 }
                     && zombie.Health > 0 && zombie.GridY >= 0 && zombie.GridY < rows))
        {
            (int x, int _) = PlantingManager.Instance.FindLawn(standing.Position + new Vector2(0, 0.3f));
            shields[standing.GridY] = Math.Min(shields[standing.GridY], x);
        }
        _prohibited ??= [.. level.towerDefenseProhibit.Select(cell => (cell[0], cell[1]))];
        _reach = new float[columns, rows];
        _road = new bool[columns, rows];
        _late = new float[columns, rows];
        float share = 1f / level.towerDefensePathList.Count;
        foreach (List<List<int>> path in level.towerDefensePathList)
        {
            for (int i = 0; i < path.Count; i++)
            {
                List<int> point = path[i];
                float late = (float)i / path.Count;
                _late[point[0], point[1]] = _road[point[0], point[1]] ? MathF.Min(_late[point[0], point[1]], late) : late;
                _road[point[0], point[1]] = true;
                for (int column = 0; column < point[0]; column++)
                {
                    // A shooter left of a scarecrow hits the scarecrow, not what walks behind it.
                    bool shielded = column < shields[point[1]] && point[0] >= shields[point[1]];
                    _reach[column, point[1]] += shielded ? share * ShieldedShare : share;
                }
            }
        }
    }

    private bool Offroad(int x, int y) => !_road![x, y] && Open(x, y);

    /// <summary>Free, and not where the burning straws roll.</summary>
    private static bool Open(int x, int y) => Battle.IsFree(x, y) && !(Straws && y == StrawRow);

    private (string Card, int X, int Y)? Next()
    {
        int sun = Battle.Sun;
        bool CanPlant(string card) => Battle.IsReady(card) && Battle.Cost(card) <= sun;

        List<ZombieBase> walkers = [.. Walkers()];
        int shooters = Count(Shooter) + Count(Snow);
        int flowers = Count(Flower);
        // Once a few shooters stand, every further one slows what it hits, where the player owns the snow shooter.
        string shooter = Battle.ReadyCard(Snow) is not null && shooters >= SnowAfter ? Snow : Shooter;

        // Sun for the cherry bomb, once a zombie is near the rabbit and it waits only for sun.
        if (walkers.Any(zombie => Progress(zombie) > 0.6f) && Battle.ReadyCard(Cherry) is not null && sun < Battle.Cost(Cherry))
            return null;

        // A few sunflowers first, while no zombie is yet far along its road; then a shooter for every two zombies.
        bool opening = flowers < OpeningFlowers && !walkers.Any(zombie => Progress(zombie) > 0.3f);
        bool flowersDone = flowers >= Flowers || (FlowerCell() is null);
        if (!opening && shooters < (Straws ? 2 * (walkers.Count + 1) : (walkers.Count + 1) / 2) + (flowersDone ? 1 : 0) || flowersDone)
        {
            if (shooters >= 2 && CanPlant(Nut) && NutCell() is { } nut)
                return (Nut, nut.X, nut.Y);
            if (shooters >= 2 && CanPlant(Mine) && MineCell(walkers) is { } mine)
                return (Mine, mine.X, mine.Y);
            if (ShooterCell() is not { } cell)
                return null;
            // Once only road cells are left, a shooter there is soon eaten: the sun goes into the shooters that stand safe.
            if (_road![cell.X, cell.Y] && UpgradeWish(affordable: false) is not null)
                return null;
            // Past the first few sure shooters, a draw: most kinds at the second stage are worth more than 170.
            if (Draws && RaisedDraw() is not null && shooters >= SureShooters)
                return CanPlant(Draw) ? (Draw, cell.X, cell.Y) : null;
            return CanPlant(shooter) ? (shooter, cell.X, cell.Y) : null;
        }

        return CanPlant(Flower) && FlowerCell() is { } flower ? (Flower, flower.X, flower.Y) : null;
    }

    /// <summary>How far along its road a zombie is, from 0 at its start to 1 at the rabbit.</summary>
    private static float Progress(ZombieBase zombie) => (float)zombie.TargetPath / zombie.PathList!.Count;

    /// <summary>Off the road where it reaches most; once those are taken, on the road too, where zombies come last.</summary>
    private (int X, int Y)? ShooterCell() => Best((x, y) => !Open(x, y) || _reach![x, y] <= 0 ? float.NaN
        : (_road![x, y] ? _reach[x, y] - RoadRisk * (1 - _late![x, y]) : _reach[x, y] - x * 0.01f) + RowFirst(y) + Ground(x, y));

    /// <summary>
    /// Among the steel scarecrows, where the cards come from radishes alone, what each cell that radishes grow on ahead of a
    /// shooter in its row adds to its cell: the stretches in the middle row reach no radish ground beyond column 6, so the
    /// edge rows, whose ground runs to the end of the lawn, get their shooters sooner and crop radishes for cards (0.2, 0.3
    /// and 0.45 won 9, 12 and 11 of 20; none, 9).
    /// </summary>
    private float Ground(int x, int y)
    {
        if (GameLevelList.Level.name != "Indestructible3")
            return 0;
        int cells = 0;
        for (int column = Math.Max(x + 1, RadishFirstColumn); column < _road!.GetLength(0); column++)
        {
            if (!_road[column, y] && !_prohibited!.Contains((column, y)))
                cells++;
        }
        return cells * GroundWorth;
    }

    private const float GroundWorth = 0.3f;

    /// <summary>The first column that radishes grow in.</summary>
    private const int RadishFirstColumn = 3;

    /// <summary>The cells where nothing is planted and no radish grows.</summary>
    private HashSet<(int, int)>? _prohibited;

    /// <summary>
    /// Where the rabbit sits by the entrance and its cards come from radishes alone, every row has a stretch of road and the
    /// cells that radishes grow on: the first shooter of a row comes before a second in any, so that each row's radishes
    /// fall to shooters as well as to the mascot. Stacked in the busiest row, the shooters left the others' radishes to
    /// stand at four, and the cards stopped.
    /// </summary>
    private static float RowFirst(int y) =>
        GameLevelList.Level is { pureName: "JustStoneThrowAway", needRadish: true } && Count(Shooter, y) + Count(Snow, y) == 0
            ? FirstInRow : 0;

    /// <summary>More than the most reach of any cell, so that a row with no shooter comes first.</summary>
    private const float FirstInRow = 5;

    /// <summary>Where the roads are least in reach; past the first few, only where a shooter would reach little.</summary>
    private (int X, int Y)? FlowerCell()
    {
        float[,] reach = _reach!;
        // Measured against the best cell a shooter could have: on the burning rabbit's lawn the most travelled row is no such.
        HashSet<(int, int)> blocked = _prohibited!;
        float most = 0, flowers = Count(Flower);
        for (int x = 0; x < reach.GetLength(0); x++)
        {
            for (int y = 0; y < reach.GetLength(1); y++)
            {
                if (!blocked.Contains((x, y)) && !(Straws && y == StrawRow))
                    most = MathF.Max(most, reach[x, y]);
            }
        }
        // Where chompers come, the cells beside the roads' turns are kept for them.
        return Best((x, y) => Offroad(x, y) && !(Jaws && IsJaws(x, y))
            && (flowers < OpeningFlowers || reach[x, y] <= most * (Straws ? StrawFlowerReach : FlowerReach))
            ? -reach[x, y] * 10 + x * 0.1f : float.NaN);
    }

    /// <summary>The road cell that the most shooters cover, away from the rabbit's door, not yet held.</summary>
    private (int X, int Y)? NutCell()
    {
        int[] shooters = Battle.PlantsByRow(Shooter).Zip(Battle.PlantsByRow(Snow), (a, b) => a + b).ToArray();
        HashSet<(int, int)> ends = [.. GameLevelList.Level.towerDefensePathList.Select(path => (path[^1][0], path[^1][1]))];
        return Best((x, y) => _road![x, y] && Open(x, y) && !ends.Contains((x, y)) && shooters[y] >= 2 && Guards(x, y) >= 2
            ? Guards(x, y) + Traffic(x, y) : float.NaN);
    }

    /// <summary>The free road cell that most zombies pass, in front of the shooters that cover most of it.</summary>
    private (int X, int Y)? RoadCell()
    {
        HashSet<(int, int)> ends = [.. GameLevelList.Level.towerDefensePathList.Select(path => (path[^1][0], path[^1][1]))];
        return Best((x, y) => _road![x, y] && Open(x, y) && !ends.Contains((x, y)) ? Guards(x, y) + Traffic(x, y) : float.NaN);
    }

    /// <summary>A busy road cell in the middle of the roads, with no zombie on it yet, for a mine to wait in.</summary>
    private (int X, int Y)? MineCell(List<ZombieBase> walkers)
    {
        HashSet<(int, int)> taken = [.. walkers.Select(Cell)];
        return Best((x, y) => _road![x, y] && Open(x, y) && !taken.Contains((x, y)) && _late![x, y] is > 0.15f and < 0.7f
            ? Traffic(x, y) - _late[x, y] * 0.1f : float.NaN);
    }

    /// <summary>Shooters left of the cell in its row.</summary>
    private static int Guards(int x, int y)
    {
        int guards = 0;
        for (int column = 0; column < x; column++)
            guards += PlantingManager.Instance.GetPlants(column, y).Count(plant => plant.PlantName is Shooter or Snow);
        return guards;
    }

    private static float Traffic(int x, int y)
    {
        List<List<List<int>>> paths = GameLevelList.Level.towerDefensePathList;
        return (float)paths.Count(path => path.Any(point => point[0] == x && point[1] == y)) / paths.Count;
    }


    /// <summary>A cherry bomb under the zombie nearest the end of its road once it is at the door, or under the thickest crowd.</summary>
    private static bool Emergency(HeadlessGame game)
    {
        if (!Battle.IsReady(Cherry) || Battle.Cost(Cherry) > Battle.Sun)
            return false;
        List<ZombieBase> walkers = [.. Walkers()];
        ZombieBase? target = walkers.Where(zombie => zombie.PathList!.Count - zombie.TargetPath <= Door)
            .OrderBy(zombie => zombie.PathList!.Count - zombie.TargetPath).FirstOrDefault();
        target ??= walkers.Select(zombie => (Zombie: zombie, Crowd: walkers.Count(other => Vector2.Distance(other.Position, zombie.Position) < CherryReach)))
            .Where(crowd => crowd.Crowd >= (Jaws && Battle.Sun >= SpareSun ? 2 : Crowd))
            .OrderByDescending(crowd => crowd.Crowd).Select(crowd => crowd.Zombie).FirstOrDefault();
        if (target is null)
            return false;
        foreach ((int x, int y) in BlastCells(target))
        {
            if (Battle.IsFree(x, y))
            {
                Battle.Plant(game, Cherry, x, y);
                return true;
            }
        }
        return false;
    }

    /// <summary>The cell a zombie is on: a radish's own, a walker's next point.</summary>
    private static (int X, int Y) Cell(ZombieBase zombie) => zombie is Radish || zombie.PathList is not { Count: > 0 } path
        ? (zombie.GridX, zombie.GridY)
        : (path[zombie.TargetPath][0], path[zombie.TargetPath][1]);

    /// <summary>
    /// The cells about a zombie where a blast catches it: a vaulter that has not yet jumped goes over whatever stands on its
    /// road, out of reach in the air, so for that one the cells off its road come first.
    /// </summary>
    private static IEnumerable<(int, int)> BlastCells(ZombieBase target)
    {
        List<(int, int)> around = [.. Around(Cell(target))];
        if (target is not Polevaulter { AlreadyJumped: false } || target.PathList is not { } path)
            return around;
        HashSet<(int, int)> road = [.. path.Select(point => (point[0], point[1]))];
        return around.OrderBy(cell => road.Contains(cell) ? 1 : 0);
    }

    private static IEnumerable<(int, int)> Around((int X, int Y) cell)
    {
        (int x, int y) = cell;
        int columns = PlantingManager.Instance.CountX, rows = Battle.Rows;
        foreach ((int dx, int dy) in new[] { (0, 0), (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            if (x + dx >= 0 && x + dx < columns && y + dy >= 0 && y + dy < rows)
                yield return (x + dx, y + dy);
        }
    }

    /// <summary>A free card that a radish left: taken before it fades and planted where a planted one would go.</summary>
    private bool FreeCard(HeadlessGame game)
    {
        if (!CardSupportList.Instance.Exists())
            return false;
        List<ZombieBase> walkers = [.. Walkers()];
        foreach (Card card in CardSupportList.Instance.Cards)
        {
            _cardSeen.TryAdd(card, (float)Time.Now);
            if (Place(card.BiologyName, walkers, (float)Time.Now - _cardSeen[card]) is not { } at)
                continue;
            game.Click(card.Node);
            game.Click(Battle.CellCenter(at.X, at.Y));
            return true;
        }
        return false;
    }

    /// <summary>When each free card was first seen: a cherry bomb is held for a worthy target while the card lasts.</summary>
    private readonly Dictionary<Card, float> _cardSeen = [];

    /// <summary>Game seconds a free cherry bomb is held at most: the card fades from the lawn after twenty.</summary>
    private const float CherryHold = 15;

    /// <summary>
    /// Where a free card goes; null while it is better kept. A sun-shroom makes sun like a sunflower and goes where the roads
    /// are least in reach, not on a shooter's cell; a puff-shroom, which reaches a few cells only, stands just short of the
    /// stretches rather than far behind them.
    /// </summary>
    private (int X, int Y)? Place(string plant, List<ZombieBase> walkers, float held)
    {
        if (plant == Cherry)
        {
            // A zombie well along its road or a crowd; the one furthest along once the card is about to fade.
            ZombieBase? target = walkers.Where(zombie => Progress(zombie) > CherryProgress
                    || walkers.Count(other => Vector2.Distance(other.Position, zombie.Position) < CherryReach) >= CherryCrowd)
                .OrderByDescending(Progress).FirstOrDefault();
            // Else radishes, which give their cards and suns to a cherry bomb as to anything else.
            if (target is null && RadishBlastCell(held > CherryHold ? 1 : 2, CherryBlast, reach: 2) is { } crop)
                return crop;
            if (target is null && held > CherryHold)
                target = walkers.OrderByDescending(Progress).FirstOrDefault();
            return target is null ? null
                : BlastCells(target).Where(c => Battle.IsFree(c.Item1, c.Item2)).Select(c => ((int X, int Y)?)c).FirstOrDefault();
        }

        return plant == Mine ? MineCell(walkers)
            : plant == Puff ? NearCell(PuffReach) ?? ShooterCell()
            : plant is Draw or Flower ? FlowerCell() ?? ShooterCell()
            : plant == Chomper && (BesideRadish(MascotBlast, Straws ? StrawRow : -1) ?? BesideScarecrow()) is { } beside ? beside
            : plant == Chomper ? JawsCell() ?? ShooterCell()
            : plant is Nut or "WallNutMini" ? NutCell() ?? RoadCell()
            : ShooterCell();
    }

    /// <summary>Where the two rabbits are guarded with radish cards alone, every card counts.</summary>
    private static bool Twins => GameLevelList.Level is { pureName: "TwinRabbits", needRadish: true };

    private const string Puff = "PuffShroom";

    /// <summary>Cells ahead that a puff-shroom's spores reach.</summary>
    private const int PuffReach = 3;

    /// <summary>The free cell off the road with the most road cells of its own row within a short reach ahead of it.</summary>
    private (int X, int Y)? NearCell(int reach)
    {
        List<List<List<int>>> paths = GameLevelList.Level.towerDefensePathList;
        return Best((x, y) =>
        {
            if (!Offroad(x, y))
                return float.NaN;
            float covered = paths.Sum(path => path.Count(point => point[1] == y && point[0] > x && point[0] <= x + reach));
            return covered > 0 ? covered : float.NaN;
        });
    }

    /// <summary>The damage of a cherry bomb's blast, which reaches the cells about it.</summary>
    private const int CherryBlast = 1800;


    /// <summary>How far along its road, or in how large a crowd, a zombie is worth a free cherry bomb.</summary>
    private const float CherryProgress = 0.4f;

    private const int CherryCrowd = 3;

    /// <summary>
    /// The mascot, whose blast reaches the cells about it: beside the radishes that it can pop, those that give a card before
    /// those that give sun, which buys no plant here; else on the zombie furthest along once it is past the middle of its road.
    /// </summary>
    private bool Mascot(HeadlessGame game)
    {
        if (!Battle.IsReady(Card.Mascot))
            return false;
        // A zombie near the rabbit first: a radish's card comes too late for that one.
        // Where the straws keep the middle row bare, nothing but the mascot stops a zombie once it is down there.
        float near = Straws ? StrawNear : RadishLanes ? LanesNear : Near;
        ZombieBase? target = Walkers().Where(zombie => Progress(zombie) > near).OrderByDescending(Progress).FirstOrDefault();
        // Its round blast takes the radishes beside its cell, not those across a corner. While no zombie is past the
        // middle, it wears down those too tough for one blast too, from the first that stands: every radish standing is a
        // card or a shower that has not come, and at four no more grow. Waiting for three to stand won fewer seeds.
        if (target is null && GameLevelList.Level.needRadish && (RadishBlastCell(1, MascotBlast, reach: 1)
                ?? (!Walkers().Any(zombie => Progress(zombie) > 0.5f)
                    ? RadishBlastCell(1, int.MaxValue, reach: 1) : null)) is { } crop)
        {
            Battle.Plant(game, Card.Mascot, crop.X, crop.Y);
            return true;
        }
        target ??= Walkers().Where(zombie => Progress(zombie) > 0.5f).OrderByDescending(Progress).FirstOrDefault();
        if (target is null)
            return false;
        foreach ((int x, int y) in BlastCells(target))
        {
            if (Battle.IsFree(x, y))
            {
                Battle.Plant(game, Card.Mascot, x, y);
                return true;
            }
        }
        return false;
    }

    private bool Upgrades(HeadlessGame game) => UpgradeGesture(game, ref _upgrading, () => UpgradeWish(), PathOf);

    /// <summary>
    /// Where the sun buys nothing but upgrades, which kinds it raises first: those whose stages add the most damage for their
    /// sun. A star god's first two stages add several times what a pea shooter's do; a snow shooter's third path comes next.
    /// </summary>
    private static readonly Dictionary<string, int> UpgradeWorth = new()
    {
        ["StarfruitGod"] = 3,
        [Snow] = 2,
        [Shooter] = 1,
        [Chomper] = 1,
    };

    /// <summary>The path along which each kind does most for its cell, by the worth of its third stages (1 to 3).</summary>
    private static readonly Dictionary<string, int> BestPath = new()
    {
        [Shooter] = 1,
        [Snow] = 3,
        [Nut] = 3,
        ["Chomper"] = 1,
        ["PuffShroom"] = 1,
        ["SunShroom"] = 2,
        [Flower] = 1,
    };

    /// <summary>
    /// The path a plant is taken along, from 0: the one it has begun; else, where the sun buys nothing but upgrades, its best
    /// where the player has that; else the first, which pays off soonest.
    /// </summary>
    private static int PathOf(PlantBase plant)
    {
        for (int path = 0; path < 3; path++)
        {
            if (plant.Ability[path] > 0)
                return path;
        }

        // Before the two rabbits, where cards are few, a wall-nut's armour keeps the plants behind it for 75 sun a stage.
        int best = Twins && plant.PlantName == Nut ? 0 : BestPath.GetValueOrDefault(plant.PlantName, 1) - 1;
        return best != 0 && GameLevelList.Level.noSelectedCard && Buyable(plant, best) is not null ? best : 0;
    }

    /// <summary>The plant's next stage along the path, where it has one and the player has it or can pay to unlock it.</summary>
    private static IllustratedPlantData? Buyable(PlantBase plant, int path)
    {
        string key = $"{path + 1}{plant.Ability[path] + 1}";
        return plant.Ability[path] < 3 && IllustratedPlantDataList.GetIllustratedPlantData(plant.PlantName, key) is { } stage
            && (GameManager.Instance.IsPlantLevelUnlocked(plant.PlantName, key) || WalletManager.Instance.CurrentMoney >= stage.unlockCost)
            ? stage : null;
    }

    /// <summary>
    /// The shooter that covers most of the roads and has a stage left on its path, once sunflowers are enough and sun is
    /// spare. With no seed chooser the sun has nothing else to buy, and the walls and sunflowers grow too.
    /// </summary>
    private PlantBase? UpgradeWish(bool affordable = true)
    {
        bool chooserless = GameLevelList.Level.noSelectedCard;
        // Where an upgrade turns the plant into a random one, a shooter bought for its cell may come back a sun maker.
        if (GameLevelList.Level.randomUpgrade)
            return null;
        if (Count(Flower) < Flowers && FlowerCell() is not null && !chooserless)
            return null;
        // Where the cards come only from radishes, a free cell waits for no card the sun could buy.
        float open = !chooserless && ShooterCell() is { } cell && !_road![cell.X, cell.Y] ? _reach![cell.X, cell.Y] : 0;
        // With no seed chooser, a purse of 1500 sun makes every new radish a card radish: once near it, only the rest is spent.
        int reserve = !chooserless ? Reserve : Battle.Sun >= CardRadishSun - NearCardRadishSun ? CardRadishSun : 0;
        // A zombie well along its road keeps the sun for the cherry bomb that will meet it.
        if (Battle.ReadyCard(Cherry) is not null && Walkers().Any(zombie => Progress(zombie) > 0.6f))
            reserve += Battle.Cost(Cherry);
        bool Grows(PlantBase plant) => chooserless ? plant.PlantName is Nut or Flower : false;
        // Beside the burning row, and before the two rabbits, every zombie is fought at the wall in front of the shooters: a
        // worn wall-nut raised stands anew with 2000 more. A sunflower's first stage nearly triples its suns for 75.
        bool Worn(PlantBase plant) => (Straws && !chooserless || Twins) && plant.PlantName == Nut && plant.Health < WornNut;
        bool Rich(PlantBase plant) => (Straws && !chooserless || RadishLanes) && plant.PlantName == Flower && plant.Ability.Sum() == 0;
        return AllLive<PlantBase>()
            // A chomper sent to a scarecrow stands where it swallowed it, seldom where the zombies walk.
            .Where(plant => plant.PlantName is not (Cherry or Mine or "Quincelet") && (chooserless || plant.PlantName != Chomper) && !plant.GetPreview() && !plant.IsInvalid
                && plant.GridX >= 0 && plant.GridY >= 0 && plant.Ability.Count(level => level > 0) <= 1
                && (Grows(plant) || Worn(plant) || Rich(plant) || (plant.PlantName is not (Nut or Flower) && _reach![plant.GridX, plant.GridY] >= open * 0.8f))
                && Buyable(plant, PathOf(plant)) is { } stage
                && (!affordable || stage.sun + reserve <= Battle.Sun))
            .OrderByDescending(Worn)
            .ThenByDescending(Rich)
            .ThenByDescending(plant => Grows(plant) ? -1 : chooserless ? UpgradeWorth.GetValueOrDefault(plant.PlantName) : 0)
            .ThenByDescending(plant => Grows(plant) ? -1 : _reach![plant.GridX, plant.GridY])
            .FirstOrDefault();
    }

    private static IEnumerable<ZombieBase> Walkers() =>
        AllLive<ZombieBase>().Where(zombie => zombie is not Radish && zombie.Health > 0 && !zombie.IsCorpse && zombie.PathList is { Count: > 0 });

    private static int Count(string kind) => Battle.PlantsByRow(kind).Sum();

    private static int Count(string kind, int row) => Battle.PlantsByRow(kind)[row];
}
