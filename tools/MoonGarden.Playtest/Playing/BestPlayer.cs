namespace MoonGarden.Playtest;

/// <summary>
/// Plays as well as it knows. It reads each row's threat (the health, armour and nearness of its zombies) against the
/// row's fire, keeps columns of sunflowers behind the shooters, answers a row that has a zombie and no shooter before
/// anything else, grows the fire of the most pressed row by a shooter or by an upgrade, whichever the sun buys more of,
/// holds the front with wall-nuts, lays potato mines in the way of heavy zombies and throws cherry bombs at crowds and at
/// whatever comes too near the house.
/// </summary>
/// <remarks>The naive player is the same person before they learn the game: base sunflowers and shooters, and an upgrade
/// only when a guide waits for one.</remarks>
public sealed partial class BestPlayer(bool naive = false) : Player
{
    private const string Flower = "SunFlower", Shooter = "PeaShooter", Snow = "SnowShooter", Cherry = "CherryBomb",
        Nut = "WallNut", Mine = "PotatoMine", Chomper = "Chomper";

    /// <summary>What it takes into battle, by preference; the naive player knows the first two alone.</summary>
    private static readonly string[] Choice = [Flower, Shooter, Cherry, Nut, Mine, Snow, Chomper];

    /// <summary>The columns for sunflowers, nearest the house first; a plan may stand them elsewhere.</summary>
    public int[] FlowerColumns { get; init; } = [0, 1];

    /// <summary>Whether it raises its sunflowers for richer suns; a plan may keep every sun for plants instead.</summary>
    public bool RichFlowers { get; init; } = true;

    /// <summary>Whether it raises the plants that stand on the lawn; where a raised plant turns into a random kind, a plan
    /// keeps its sun for what it plants.</summary>
    public bool RaisesPlanted { get; init; } = true;

    /// <summary>How much more a row's threat weighs than the lawn's reading of it: above 1 for zombies that come faster
    /// than their toughness says.</summary>
    public float Wariness { get; init; } = 1;

    /// <summary>The shooters a row has before a wall-nut goes in front of them.</summary>
    public int ShootersBeforeAWall { get; init; } = 2;

    /// <summary>Sunflowers grown before any row's first shooter, while no zombie has come past the middle of the lawn: a
    /// plan that holds the first zombies off otherwise, with the mascot's blast, switches it on.</summary>
    public int FlowersBeforeFire { get; init; }

    /// <summary>How much faster than their kind's pace the zombies walk, which lays mines that much further ahead.</summary>
    public float Haste { get; init; } = 1;

    /// <summary>The columns for shooters: a block from the flowers out, before the columns that the front needs.</summary>
    private static readonly int[] ShooterColumns = [2, 3, 4, 5, 6, 1, 0];

    /// <summary>The most shooters a row takes, leaving the columns in front to its wall and mines.</summary>
    private const int MostShootersInARow = 5;

    /// <summary>Rows filled first when no zombie has shown where it will come: the middle, then outwards.</summary>
    private static readonly int[] RowsByReach = [2, 1, 3, 0, 4];

    private int[] Rows => [.. RowsByReach.Where(row => row < Battle.Rows)];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, naive ? Choice[..2] : Choice);
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        if (PlantMascot(game) || Upgrades(game))
            return;
        if (!naive && Answer(game))
            return;
        if (NextPlanting() is { } planting)
            Battle.Plant(game, planting.Card, planting.X, planting.Y);
    }

    private static bool CanPlant(string card) => Battle.IsReady(card) && Battle.Cost(card) <= Battle.Sun;

    private (string Card, int X, int Y)? NextPlanting()
    {
        Lawn lawn = Lawn.Read();
        int[] shooters = Battle.PlantsByRow(Shooter);
        int flowers = Battle.PlantsByRow(Flower).Sum();

        if (flowers < FlowersBeforeFire && FlowerCell() is { } early && lawn.Zombies.All(zombie => zombie.Position.X > 0))
            return CanPlant(Flower) ? (Flower, early.X, early.Y) : null;

        // A row with a zombie and no shooter is the one danger that cannot wait: save for it, and spend on nothing else.
        List<int> open = [.. Rows.Where(row => lawn.Coming[row] > 0 && lawn.Fire[row] == 0).OrderByDescending(row => lawn.Threat[row])];
        if (open.Count > 0)
        {
            if (!CanPlant(Shooter))
                return null;
            foreach (int row in open)
            {
                if (FreeCell(row, ShooterColumns) is { } column)
                    return (Shooter, column, row);
            }
        }

        // A first column of sunflowers; then fire wherever the threat outgrows it; then a second column of sunflowers.
        if (flowers < Battle.Rows && CanPlant(Flower) && FlowerCell() is { } first)
            return (Flower, first.X, first.Y);

        foreach (int row in Rows.Where(row => lawn.Pressure(row) * Wariness > 1).OrderByDescending(lawn.Pressure))
        {
            if (MoreFire(row, shooters[row], waitForIt: true) is { } more)
                return more.Card is null ? null : (more.Card, more.X, more.Y);
            if (_goal is not null)
                return null;
        }

        // A first stage nearly triples a flower's suns: a better buy than a new flower, and it grows nothing that can be eaten.
        if (!naive && flowers >= Battle.Rows && RicherFlower(1))
            return null;
        if (flowers < FlowerColumns.Length * Battle.Rows && FlowerCell() is { } second)
        {
            // Until the flowers are all out, sun goes to them and to the rows that are pressed, to nothing else.
            return CanPlant(Flower) ? (Flower, second.X, second.Y) : null;
        }

        // Sun to spare: richer sunflowers first, then fire where the threat is growing, then the richest sunflowers, then
        // fire for the rows with the least of it.
        bool flowersDone = flowers >= FlowerColumns.Length * Battle.Rows || FlowerCell() is null;
        foreach (int row in Rows.Where(row => lawn.Pressure(row) * Wariness > 0.3f).OrderByDescending(lawn.Pressure))
        {
            if (MoreFire(row, shooters[row], waitForIt: false) is { Card: not null } more)
                return (more.Card, more.X, more.Y);
        }
        if (!naive && flowersDone && (RicherFlower(2) || RicherFlower(3)))
            return null;
        foreach (int row in Rows.OrderByDescending(lawn.Pressure).ThenBy(row => lawn.Fire[row]))
        {
            if (MoreFire(row, shooters[row], waitForIt: false) is { Card: not null } more)
                return (more.Card, more.X, more.Y);
        }
        return null;
    }

    /// <summary>Sets out to raise a sunflower below the level along the first path, which makes richer suns; true when it
    /// does, or when it waits for the sun to do it.</summary>
    private bool RicherFlower(int level)
    {
        if (!RichFlowers)
            return false;
        if (Planted(Flower).Where(flower => flower.Ability[0] < level && flower.Ability[1] == 0 && flower.Ability[2] == 0)
                .OrderBy(flower => flower.Ability[0]).FirstOrDefault() is not { } flower
            || !CanBuy(Flower, flower.Ability[0] + 1))
            return false;
        if (Battle.Sun >= StageSun(Flower, flower.Ability[0] + 1))
            _goal = (flower, null, flower.Ability[0] + 1);
        return true;
    }

    /// <summary>
    /// The next step of fire for the row: a new shooter or an upgrade of one of its shooters, whichever gives the most fire
    /// for its sun, unless a step nearly as good is in reach now. Null when the row can take no more; a null card when the
    /// step is known but the sun is not there yet.
    /// </summary>
    private (string? Card, int X, int Y)? MoreFire(int row, int shooterCount, bool waitForIt)
    {
        List<(float Worth, int Sun, Action Take, (string?, int, int) Planting)> steps = [];
        if (shooterCount < MostShootersInARow && FreeCell(row, ShooterColumns) is { } column)
        {
            string kind = !naive && shooterCount >= 2 && Battle.PlantsByRow(Snow)[row] == 0 && IsOffered(Snow) ? Snow : Shooter;
            if (Battle.IsReady(kind) || kind == Shooter)
                steps.Add((kind == Snow ? 1.5f : 1, Battle.Cost(kind), () => { }, (kind, column, row)));
        }

        if (!naive && RaisesPlanted)
        {
            foreach (PlantBase plant in UpgradesIn(row))
            {
                int level = Level(plant) + 1, sun = StageSun(plant.PlantName, level);
                PlantBase chosen = plant;
                float gain = (Lawn.Volley[level] - Lawn.Volley[level - 1]) * (plant.PlantName == Snow ? 1.5f : 1);
                steps.Add((gain, sun, () => _goal = (chosen, null, level), (null, 0, 0)));
            }
        }

        if (steps.Count == 0)
            return null;
        float best = steps.Max(step => step.Worth / step.Sun);
        foreach (var step in steps.Where(step => step.Worth / step.Sun >= best * 0.6f).OrderBy(step => step.Sun))
        {
            if (step.Sun > Battle.Sun || (step.Planting.Item1 is { } card && !CanPlant(card)))
                continue;
            step.Take();
            return step.Planting;
        }
        return waitForIt ? (null, 0, 0) : null;
    }

    private static bool IsOffered(string card) => CardList.Instance.Exists() && CardList.Instance.Cards.Any(held => held.BiologyName == card);

    private (int X, int Y)? FlowerCell()
    {
        foreach (int column in FlowerColumns)
        {
            foreach (int row in Rows)
            {
                if (Battle.IsFree(column, row))
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>The first free column of those given, behind the row's wall-nuts: fire stands behind its wall.</summary>
    private static int? FreeCell(int row, int[] columns)
    {
        int wall = Planted(Nut).Where(nut => nut.GridY == row).Select(nut => nut.GridX).DefaultIfEmpty(PlantingManager.Instance.CountX).Min();
        foreach (int column in columns)
        {
            if (column < wall && Battle.IsFree(column, row))
                return column;
        }
        return null;
    }
}
