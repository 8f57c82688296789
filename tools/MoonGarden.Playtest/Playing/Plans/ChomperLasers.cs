namespace MoonGarden.Playtest;

/// <summary>
/// The gold trial's waves grow past what chompers can eat one at a time, so its chompers burn them instead: raised to the
/// top of the first path, a chomper that chews spends its stored energy on poison beams that strike every zombie of its row
/// at once. Every row has the same three cells: a wall-nut in column 6 that holds the row inside the bite of the chomper
/// just behind it, so that it always has something to chew and never runs dry, and a second chomper behind the first, which
/// eats the vaulters that jump the nut and land on the first. The beam starts in front of the chomper and misses what bites
/// it, so when a zombie gets past the nut while both chew, an upgrade replants one of them with an empty mouth. Sunflowers
/// first, in four columns.
/// </summary>
public sealed class ChomperLasers : WeighedTrialPlan
{
    private const int Back = 4, Front = 5, Guard = 6;

    /// <summary>Sunflowers planted before the rows' nuts, once every row that zombies walk in has its chomper.</summary>
    private const int EarlyFlowers = 6;

    public override IEnumerable<string> Stages => ["Chomper3"];

    protected override string Defender => "Chomper";

    protected override string? Wall => Nut;

    protected override int[] FlowerColumns => [0, 1, 2, 3];

    /// <summary>The beam first; skeletons from what it swallows after.</summary>
    protected override (int Path, int Level)[] Steps => [(0, 3), (2, 1)];

    /// <summary>The nut's stages harden it and at the top give it the sword; each replants it whole.</summary>
    protected override (int Path, int Level)[] WallSteps => [(0, 3)];

    protected override void Decide(out (string Card, int X, int Y)? planting, out (PlantBase, int, int)? upgrade)
    {
        planting = null;
        upgrade = null;
        List<(ZombieBase Zombie, int Column, int Row)> zombies = Zombies();
        int[] front = FrontByRow(zombies);
        float[] weight = new float[Battle.Rows];
        foreach ((ZombieBase zombie, _, int row) in zombies)
            weight[row] += zombie.Health + zombie.HealthOne;
        List<PlantBase> chompers = [.. Defenders];
        List<PlantBase> nuts = [.. Planted(Nut)];
        int flowers = Planted(Flower).Count();

        PlantBase? At(List<PlantBase> plants, int x, int y) => plants.FirstOrDefault(p => p.GridX == x && p.GridY == y);
        bool Plant(string card, int x, int y, out (string, int, int)? chosen)
        {
            chosen = CanPlant(card) ? (card, x, y) : null;
            return true;
        }

        // Rows by the health walking in them, heaviest first.
        List<int> rows = [.. Enumerable.Range(0, Battle.Rows).OrderByDescending(row => weight[row]).ThenBy(row => front[row])];

        // A row whose zombie is on its way and that has no chomper: the front cell, or the back one where the zombie is past it.
        foreach (int row in rows.Where(row => front[row] < Columns && At(chompers, Front, row) is null && At(chompers, Back, row) is null))
        {
            int x = front[row] > Front ? Front : Back;
            if (front[row] >= x && Battle.IsFree(x, row) && Plant(Defender, x, row, out planting))
                return;
        }

        // A zombie past the nut bites a chomper while both chew: an upgrade replants one with an empty mouth, which eats it.
        // The back one climbs toward the beam this way; the front one, which has it, takes a step of another path.
        foreach (int row in rows.Where(row => front[row] <= Front))
        {
            PlantBase? first = At(chompers, Front, row), second = At(chompers, Back, row);
            if ((first is not null && first is not Chomper { IsChewing: true }) || second is Chomper { IsChewing: false })
                continue;
            if (((second is not null ? Next([second], [(0, 3), (2, 1), (1, 1)], 0) : null)
                ?? (first is not null ? Next([first], [(2, 1), (1, 1)], 0) : null)) is { } fresh)
            {
                upgrade = fresh;
                return;
            }
        }

        // Six sunflowers before any nut: on the sun of fewer, the first round's crowds eat chompers faster than they are put back.
        if (flowers < EarlyFlowers && FlowerCell() is { } opening && Plant(Flower, opening.Item2, opening.Item3, out planting))
            return;

        // The nut in front of a row's chompers while its zombies are still beyond it.
        foreach (int row in rows.Where(row => weight[row] > 0 && front[row] > Guard && At(nuts, Guard, row) is null))
        {
            if ((At(chompers, Front, row) is not null || At(chompers, Back, row) is not null) && Battle.IsFree(Guard, row)
                && Battle.IsReady(Nut) && Plant(Nut, Guard, row, out planting))
                return;
        }

        // A vaulter on its way to a row whose front chomper has nobody behind it.
        foreach (int row in rows.Where(row => At(chompers, Front, row) is not null && At(chompers, Back, row) is null))
        {
            if (zombies.Any(z => z.Row == row && z.Zombie is Polevaulter { AlreadyJumped: false }) && Battle.IsFree(Back, row)
                && Battle.IsReady(Defender) && Plant(Defender, Back, row, out planting))
                return;
        }

        // A worn nut in a row with zombies is raised a stage, which replants it whole.
        foreach (PlantBase nut in nuts.Where(n => weight[n.GridY] > 0).OrderBy(n => n.Health))
        {
            if (nut.Health * 3 > IllustratedPlantDataList.GetPlantHealth(Nut, nut.Ability))
                break;
            if (Next([nut], WallSteps, 0) is { } mend)
            {
                upgrade = mend;
                return;
            }
        }

        if (flowers < FlowerColumns.Length * Battle.Rows && FlowerCell() is { } early
            && Plant(Flower, early.Item2, early.Item3, out planting))
            return;

        // A chomper in front and a nut before it in every row, before any zombie comes to it.
        foreach (int row in RowsFromMiddle.Where(row => front[row] > Front))
        {
            if (Battle.IsFree(Front, row) && Battle.IsReady(Defender) && Plant(Defender, Front, row, out planting))
                return;
        }
        foreach (int row in RowsFromMiddle.Where(row => front[row] > Guard))
        {
            if (Battle.IsFree(Guard, row) && Battle.IsReady(Nut) && Plant(Nut, Guard, row, out planting))
                return;
        }

        // The chomper behind, against the vaulters.
        foreach (int row in rows.Where(row => front[row] > Back))
        {
            if (Battle.IsFree(Back, row) && Battle.IsReady(Defender) && Plant(Defender, Back, row, out planting))
                return;
        }

        // The beam, one chomper at a time: the one furthest along, else the heaviest row's.
        List<PlantBase> firsts = [.. rows.Select(row => At(chompers, Front, row) ?? At(chompers, Back, row)).OfType<PlantBase>()];
        if (firsts.Where(c => c.Ability[0] < 3).OrderByDescending(c => c.Ability[0]).FirstOrDefault() is { } beam)
        {
            upgrade = Next([beam], [(0, 3)], 0);
            return;
        }

        // Then the swords, the same way.
        if (rows.Select(row => At(nuts, Guard, row)).OfType<PlantBase>().Where(n => n.Ability[0] < 3).OrderByDescending(n => n.Ability[0])
            .FirstOrDefault() is { } sword)
        {
            upgrade = Next([sword], WallSteps, 0);
            return;
        }

        upgrade = Next(firsts, Steps, 0);
    }
}
