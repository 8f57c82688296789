namespace MoonGarden.Playtest;

/// <summary>
/// How a seasoned player fights an open battle: a shooter for every row that a zombie walks in, two columns of
/// sunflowers, shooters taken up their first path as the sun allows, wall-nuts before the rows that are pressed hardest,
/// and a cherry bomb where zombies crowd or break through.
/// </summary>
/// <remarks>Stages differ in what they offer and how they hit; a plan for a stage sets the knobs below.</remarks>
public abstract class FieldPlan : StagePlan
{
    protected const string Flower = "SunFlower", Shooter = "PeaShooter", Frost = "SnowShooter", Nut = "WallNut", Cherry = "CherryBomb";

    /// <summary>What it takes into battle, by preference.</summary>
    protected virtual string[] Choice => [Flower, Shooter, Cherry, Nut, Frost];

    /// <summary>The shooters it plants, the first wherever it can; each card has its own cooldown.</summary>
    protected virtual string[] Shooters => [Shooter, Frost];

    /// <summary>How many sunflowers it grows: two columns by default.</summary>
    protected virtual int Flowers => 10;

    /// <summary>The level that the shooters' first path is taken to.</summary>
    protected virtual int ShooterLevel => 3;

    /// <summary>Sun kept back for plantings whenever an upgrade is only a wish.</summary>
    protected virtual int Reserve => 100;

    /// <summary>Zombies in one row, near enough, for which a cherry bomb is worth its sun.</summary>
    protected virtual int CrowdForCherry => 4;

    /// <summary>Shooters a row gets before the sun goes into upgrades.</summary>
    protected virtual int ShootersBeforeUpgrades => 3;

    /// <summary>Wall-nuts stand in this column, before the shooters.</summary>
    protected virtual int NutColumn => 7;

    /// <summary>The columns that sunflowers take, from the first.</summary>
    protected virtual int[] FlowerColumns => [0, 1];

    /// <summary>The columns that shooters take, from the first.</summary>
    protected virtual int[] ShooterColumns => [2, 3, 4, 5, 6, 1, 0];

    /// <summary>
    /// Whether a shooter is raised along the path it already stands on, or, unraised, the first one the player owns, and one
    /// the panel bars is passed over; otherwise every raise goes along the first path. Where free upgrade cards fall, they
    /// start shooters on any path, and a first path barred on one of them would hold back every other raise.
    /// </summary>
    protected virtual bool RaisesAlongOwnPath => false;

    private static readonly int[] RowsByReach = [2, 1, 3, 0, 4];
    private const int MostShootersInARow = 5;

    // A zombie this far left of the lawn's middle is about to break through.
    private const float BreakThroughX = -3.5f;

    private PlantBase? _upgrading;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, Choice);
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        if (Special(game) || Cherries(game))
            return;
        if (NextPlanting() is { } planting && !(Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()))
        {
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
            return;
        }
        Upgrades(game);
    }

    /// <summary>A stage's own move, looked at before anything else; false when it has none now.</summary>
    protected virtual bool Special(HeadlessGame game) => false;

    private (string Card, int X, int Y)? NextPlanting()
    {
        int sun = Battle.Sun;
        bool CanPlant(string card) => Battle.IsReady(card) && Battle.Cost(card) <= sun;

        int[] coming = Battle.ZombiesByRow();
        int[] shooters = new int[Battle.Rows];
        foreach (string kind in Shooters)
        {
            int[] rows = Battle.PlantsByRow(kind);
            for (int row = 0; row < shooters.Length; row++)
                shooters[row] += rows[row];
        }
        int flowers = Battle.PlantsByRow(Flower).Sum();
        string? shooter = Shooters.FirstOrDefault(CanPlant);

        List<int> open = [.. RowsByReach.Where(row => coming[row] > 0 && shooters[row] == 0).OrderByDescending(row => coming[row])];
        if (open.Count > 0)
        {
            if (shooter is null)
                return null;
            foreach (int row in open)
            {
                if (Battle.FreeColumn(row, ShooterColumns) is { } column)
                    return (shooter, column, row);
            }
        }

        if (flowers < Math.Min(Flowers, Battle.Rows) && CanPlant(Flower) && FlowerCell() is { } first)
            return (Flower, first.X, first.Y);

        IEnumerable<int> pressed = RowsByReach.Where(row => coming[row] > shooters[row]).OrderByDescending(row => coming[row] - shooters[row]);
        if (ShooterIn(pressed, shooters) is { } needed)
            return shooter is null ? null : (shooter, needed.X, needed.Y);

        if (flowers < Flowers && CanPlant(Flower) && FlowerCell() is { } second)
            return (Flower, second.X, second.Y);

        // A wall-nut before every row that zombies walk in, once its shooters stand.
        foreach (int row in RowsByReach.Where(row => coming[row] > 0).OrderByDescending(row => coming[row]))
        {
            if (CanPlant(Nut) && Battle.IsFree(NutColumn, row))
                return (Nut, NutColumn, row);
        }

        if (shooter is null || sun < Reserve + Battle.Cost(shooter))
            return null;
        // Beyond a few shooters a row, sun does more as upgrades than as new shooters.
        return ShooterIn(RowsByReach.Where(row => shooters[row] < ShootersBeforeUpgrades).OrderBy(row => shooters[row])
                .ThenByDescending(row => coming[row]), shooters) is { } more
            ? (shooter, more.X, more.Y)
            : null;
    }

    /// <summary>A cherry bomb on the middle of a crowd, or on a zombie that is about to reach the house.</summary>
    private bool Cherries(HeadlessGame game)
    {
        if (!Battle.IsReady(Cherry) || Battle.Cost(Cherry) > Battle.Sun)
            return false;
        List<ZombieBase> zombies = Battle.LiveZombies().Where(zombie => zombie.Position.X < LawnReach.LawnEdgeX).ToList();
        ZombieBase? target = zombies.Where(zombie => zombie.Position.X < BreakThroughX).OrderBy(zombie => zombie.Position.X).FirstOrDefault()
            ?? zombies.OrderByDescending(zombie => zombies.Count(other => Near(zombie, other))).FirstOrDefault();
        if (target is null || (target.Position.X >= BreakThroughX && zombies.Count(other => Near(target, other)) < CrowdForCherry))
            return false;
        (int x, int y) = Cell(target);
        Battle.Plant(game, Cherry, x, y);
        return true;
    }

    private static bool Near(ZombieBase a, ZombieBase b) => Math.Abs(a.GridY - b.GridY) <= 1 && MathF.Abs(a.Position.X - b.Position.X) < 1.6f;

    /// <summary>The lawn cell that the zombie stands in.</summary>
    public static (int X, int Y) Cell(ZombieBase zombie)
    {
        Map map = GameLevelList.Level.map;
        int x = 0;
        while (x < map.lawnListX.Count - 2 && zombie.Position.X > map.lawnListX[x + 1])
            x++;
        return (x, Math.Clamp(zombie.GridY, 0, Battle.Rows - 1));
    }

    /// <summary>One gesture toward a stronger shooter; false when there is none to make.</summary>
    private bool Upgrades(HeadlessGame game)
    {
        if (!Upgrade.Instance.Exists())
            return false;
        Upgrade panel = Upgrade.Instance;
        if (_upgrading is { } plant && (!plant.Exists() || plant.IsInvalid))
            _upgrading = null;

        if (_upgrading is null)
        {
            int[] coming = Battle.ZombiesByRow();
            _upgrading = AllLive<PlantBase>()
                .Where(p => Shooters.Contains(p.PlantName) && !p.GetPreview() && !p.IsInvalid && p.GridY >= 0
                    && p.Ability[OwnPath(p)] < ShooterLevel && !_barred.Contains(p))
                .Where(p => Battle.Sun >= StageSun(p.PlantName, OwnPath(p), p.Ability[OwnPath(p)] + 1) + Reserve)
                .OrderByDescending(p => coming[p.GridY])
                .ThenBy(p => p.Ability[OwnPath(p)])
                .FirstOrDefault();
            if (_upgrading is null)
            {
                if (panel.GetUnfold())
                    ClickIfShown(game, "UpgradeClose");
                return panel.GetUnfold();
            }
        }

        if (RaiseAlongPath(game, _upgrading, OwnPath(_upgrading), ShooterLevel, out bool barred))
        {
            // A shooter whose path the panel bars stays barred: looking at it again would stall every other upgrade.
            if (barred && RaisesAlongOwnPath)
                _barred.Add(_upgrading);
            _upgrading = null;
        }
        return true;
    }

    /// <summary>
    /// The path a plant is raised along: the one already begun, by a free upgrade card or the panel; on a plant not yet raised,
    /// the first whose next stage the player owns, as the others ask for coins first.
    /// </summary>
    private int OwnPath(PlantBase plant)
    {
        if (!RaisesAlongOwnPath)
            return 0;
        int path = 0;
        for (int i = 1; i < Math.Min(3, plant.Ability.Count); i++)
        {
            if (plant.Ability[i] > plant.Ability[path])
                path = i;
        }
        if (plant.Ability[path] > 0 || !GameManager.Instance.Exists())
            return path;
        for (int i = 0; i < 3; i++)
        {
            if (GameManager.Instance.IsPlantLevelUnlocked(plant.PlantName, $"{i + 1}1"))
                return i;
        }
        return 0;
    }

    /// <summary>
    /// One gesture raising a planted plant along its first path toward the level: true once it stands there, or its next
    /// stage is barred or not paid for, and the panel is being shut.
    /// </summary>
    protected static bool RaiseAlongFirstPath(HeadlessGame game, PlantBase plant, int level) =>
        RaiseAlongPath(game, plant, 0, level, out _);

    private static readonly Key[] PathKeys = [Key.Q, Key.W, Key.E];

    /// <summary>The same along any of the three paths; <paramref name="barred"/> tells that the panel will not raise it there.</summary>
    private static bool RaiseAlongPath(HeadlessGame game, PlantBase plant, int path, int level, out bool barred)
    {
        barred = false;
        Upgrade panel = Upgrade.Instance;
        if (!panel.GetUnfold() || !panel.IsOpenFor(plant))
        {
            game.Click(plant.Node.Find("Body")!);
            return false;
        }

        UpgradePath? row = panel.Rows.Row(path);
        if (plant.Ability[path] >= level || row is null || row.Marker != "" || !row.SunEnough)
        {
            barred = plant.Ability[path] < level && (row is null || row.Marker != "" || row.NeedUnlock);
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        game.Press(PathKeys[path]);
        return false;
    }

    private readonly HashSet<PlantBase> _barred = [];

    private static int StageSun(string plant, int path, int level) =>
        IllustratedPlantDataList.GetIllustratedPlantData(plant, $"{path + 1}{level}").sun;

    private (int X, int Y)? ShooterIn(IEnumerable<int> rows, int[] shooters)
    {
        foreach (int row in rows)
        {
            if (shooters[row] < MostShootersInARow && Battle.FreeColumn(row, ShooterColumns) is { } column)
                return (column, row);
        }
        return null;
    }

    private (int X, int Y)? FlowerCell()
    {
        foreach (int column in FlowerColumns)
        {
            foreach (int row in RowsByReach)
            {
                if (Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }
}
