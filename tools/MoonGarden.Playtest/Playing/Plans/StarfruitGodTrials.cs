namespace MoonGarden.Playtest;

/// <summary>
/// Star fruits by the house, one a row, each raised at once to its first level, which keeps all five stars to its own row
/// and homes them in: a plain fruit's stars fly off across the rows and hardly touch its own. A wall-nut holds a zombie in
/// a row with no raised fruit yet; sunflowers for the small dusk suns grow in the rows that a raised fruit guards, made
/// richer where the stage lets them; then the fruits climb on.
/// </summary>
public sealed class StarfruitGodTrials : WeighedTrialPlan
{
    public override IEnumerable<string> Stages => ["StarfruitGod1", "StarfruitGod2", "StarfruitGod3"];

    protected override string Defender => "StarfruitGod";

    protected override string? Wall => Nut;

    /// <summary>The richer suns of the first path nearly triple a flower's sun.</summary>
    protected override (int Path, int Level)[] FlowerSteps => [(0, 2)];

    private static readonly int[] FruitColumns = [2, 3, 1, 4], NutColumns = [5, 4, 3];

    /// <summary>Sunflowers before the fruits: fewer on the third tier, whose first round takes a row that waits for its fruit
    /// behind the eighth flower. Its fruits no longer hold that round alone, as the homing stars fly their fan before they
    /// turn: there, too, the mascot's blast goes whenever it is ready.</summary>
    private static int EarlyFlowers => Tier == 3 ? 5 : 8;

    private static readonly int[] GuardedFlowerColumns = [0, 1, 3, 4];

    /// <summary>The crows of the third tier carry off what they land on, the raised fruit by the house too: the plant that a
    /// crow is headed for is carried aside with the glove first.</summary>
    protected override void Fight(HeadlessGame game)
    {
        if (!GameLevelList.Level.crow || !DodgeCrow(game))
            base.Fight(game);
    }

    /// <summary>
    /// The dearest plant that a crow is headed for, carried to the free cell nearest it that no crow is headed for, in its own
    /// row if it can and behind it rather than before it; a nut may go as far out as column 5, anything else to column 4.
    /// </summary>
    private static bool DodgeCrow(HeadlessGame game)
    {
        if (!Glove.Instance.Exists() || Glove.Instance.IsCoolingDown)
            return false;
        List<CrowZombie> coming = [.. AllLive<CrowZombie>().Where(crow => crow.Health > 0 && crow.Carried is null && crow.GridX >= 0
            && crow.GridY >= 0 && crow.Position.X > GameLevelList.GetZombiePosition(crow.GridX, crow.GridY).X + 0.05f)];
        HashSet<(int, int)> aimed = [.. coming.Select(crow => (crow.GridX, crow.GridY))];
        IEnumerable<PlantBase> threatened =
            from crow in coming
            let plant = PlantingManager.Instance.GetPlants(crow.GridX, crow.GridY).FirstOrDefault(plant => !plant.IsInvalid)
            where plant is not null
            orderby Battle.Cost(plant.PlantName) * (1 + plant.Ability.Sum()) descending
            select plant;
        foreach (PlantBase plant in threatened)
        {
            if (CarryAside(game, plant.GridX, plant.GridY, aimed, plant.PlantName == Nut ? 5 : 4, behind: true))
                return true;
        }
        return false;
    }

    protected override void Decide(out (string Card, int X, int Y)? planting, out (PlantBase, int, int)? upgrade)
    {
        planting = null;
        upgrade = null;
        List<(ZombieBase Zombie, int Column, int Row)> zombies = Zombies();
        int[] front = FrontByRow(zombies);
        int[] count = new int[Battle.Rows];
        foreach ((_, _, int row) in zombies)
            count[row]++;
        List<PlantBase> fruits = [.. Defenders];
        List<PlantBase> flowers = [.. Planted(Flower)];
        int[] nuts = Battle.PlantsByRow(Nut);

        bool Fruitless(int row) => fruits.All(f => f.GridY != row);
        bool Unraised(int row) => fruits.All(f => f.GridY != row || f.Ability[0] == 0);
        bool Plant(string card, int x, int y, out (string, int, int)? chosen)
        {
            chosen = CanPlant(card) ? (card, x, y) : null;
            return true;
        }

        List<int> rows = [.. Enumerable.Range(0, Battle.Rows).OrderBy(row => front[row])];

        // A plain fruit in a row that zombies walk in is raised before anything else.
        List<PlantBase> pressed = [.. fruits.Where(f => count[f.GridY] > 0 && f.Ability[0] == 0).OrderBy(f => front[f.GridY])];
        if (pressed.Count > 0)
        {
            upgrade = Next(pressed, [(0, 1)], 0);
            return;
        }

        // A zombie close to the house in a row without a fruit: a nut holds it while the sun for a fruit comes in.
        foreach (int row in rows.Where(row => front[row] <= 7 && Unraised(row) && nuts[row] == 0))
        {
            if (FreeColumn(row, NutColumns.Where(x => x < front[row])) is { } x && Battle.IsReady(Nut) && Plant(Nut, x, row, out planting))
                return;
        }

        // Sunflowers first: the sky's suns are small here.
        if (flowers.Count < EarlyFlowers && SafeFlowerCell(fruits, front) is { } early && Plant(Flower, early.Item2, early.Item3, out planting))
            return;

        // A row whose zombie is on its way and that has no fruit.
        foreach (int row in rows.Where(row => front[row] <= 8 && Fruitless(row)))
        {
            if (FreeColumn(row, FruitColumns) is { } x && Battle.IsReady(Defender) && Plant(Defender, x, row, out planting))
                return;
        }

        if ((upgrade = Next(flowers, [(0, 1)], 0)) is not null)
            return;

        bool calm = front.All(column => column > 6);
        if (flowers.Count < 2 * Battle.Rows && calm && SafeFlowerCell(fruits, front) is { } second && Plant(Flower, second.Item2, second.Item3, out planting))
            return;

        // A fruit for every row, raised to its first level.
        foreach (int row in RowsFromMiddle.Where(Fruitless))
        {
            if (FreeColumn(row, FruitColumns) is { } x && Battle.IsReady(Defender) && Plant(Defender, x, row, out planting))
                return;
        }
        if ((upgrade = Next(fruits.Where(f => f.Ability[0] == 0), [(0, 1)], 0)) is not null)
            return;

        if (flowers.Count < 2 * Battle.Rows && SafeFlowerCell(fruits, front) is { } third && Plant(Flower, third.Item2, third.Item3, out planting))
            return;

        // Then the fruits of the busiest rows climb on, a nut in front of them where zombies come on thickly.
        List<PlantBase> busiest = [.. fruits.OrderByDescending(f => count[f.GridY])];
        if ((upgrade = Next(busiest, Steps, Reserve)) is not null)
            return;
        foreach (int row in rows.Where(row => count[row] >= 2 && nuts[row] == 0))
        {
            if (FreeColumn(row, NutColumns.Where(x => x < front[row])) is { } x && Battle.IsReady(Nut) && Plant(Nut, x, row, out planting))
                return;
        }
        upgrade = Next(flowers, FlowerSteps, Reserve);
    }

    /// <summary>
    /// A sunflower's cell in a row that a raised fruit guards, by the house or just in front of the fruit, where its stars
    /// fell every zombie long before it gets there; only when those are full, by the house where no zombie is near.
    /// </summary>
    private static (string, int, int)? SafeFlowerCell(List<PlantBase> fruits, int[] front)
    {
        foreach (int row in RowsFromMiddle.Where(row => fruits.Any(f => f.GridY == row && f.Ability[0] > 0)))
        {
            if (FreeColumn(row, GuardedFlowerColumns) is { } x)
                return (Flower, x, row);
        }
        foreach (int row in RowsFromMiddle.Where(row => front[row] > 6))
        {
            if (FreeColumn(row, [0, 1]) is { } x)
                return (Flower, x, row);
        }
        return null;
    }
}
