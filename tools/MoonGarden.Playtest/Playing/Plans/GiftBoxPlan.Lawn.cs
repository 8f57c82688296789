namespace MoonGarden.Playtest;

// Sixty waves outgrow any lawn of plain plants. Where every upgrade turns the plant into a random one of the same stage,
// a stage bought on the lawn is paid at the price of the plant that stands, and a sunflower that a draw brings is kept.
public sealed partial class GiftBoxPlan
{
    /// <summary>The silver and gold tiers of the super random levels and the gold gift-box tier raise their plants on the lawn,
    /// and their boxes once the lawn is full.</summary>
    private readonly bool _raiseOnLawn = GameLevelList.currentLevel is "SuperRandom2" or "SuperRandom3" or "RandomGiftBox3";

    /// <summary>A stage at most this dear is bought before any plain box: a random plant of the next stage for less than a
    /// box that is most often a plain one.</summary>
    private readonly int _cheapStep = GameLevelList.currentLevel == "RandomGiftBox3" ? KeptCheapStep : CheapStep;

    private const int CheapStep = 100;

    /// <summary>Where an upgrade keeps the plant, a plain box's whole plant and cell of fire is worth more than a first
    /// stage of 85 to 100: only the steps up to this are bought before it (the wall-nut's guard, the mine's and the
    /// puff-shroom's first). Over seeds 1 to 20 caps of 30, 60, 100 and 200 won 14, 16, 10 and 6 of the gold gift-box tier.
    /// </summary>
    private const int KeptCheapStep = 60;

    /// <summary>Plants worth less than this (see <see cref="Worth"/>) are dug up for a box of the top stage once the lawn is
    /// full: the plain plants, and those of the first stage that make no sun.</summary>
    private const float DigBelow = 2;

    /// <summary>The box card raised to the top stage and locked there.</summary>
    private const int TopBox = 3;

    /// <summary>Set once the box columns have first been full: from then on no plain box is planted.</summary>
    private bool _lawnFilled;

    private int _raiseTries = 12;

    /// <summary>Plants standing from which the silver super random tier treats its lawn as full: its boxes of the top stage
    /// begin while a few cells are still free, where waiting for the last of them left the sun to the cheap steps into its
    /// third round. Zero where only a full lawn counts.</summary>
    private readonly int _fullAt = GameLevelList.currentLevel == "SuperRandom2" ? 20 : 0;

    /// <summary>The plant being raised on the lawn, the path, and the presses left before it is given up.</summary>
    private (PlantBase Plant, int Path, int Tries)? _climb;

    /// <summary>
    /// One gesture: the cheapest stage on the lawn while it is cheap; once the lawn is full, a box of the top stage in place of
    /// a plant of little worth, and with none of those left, the cheapest stage whatever its price.
    /// </summary>
    private bool RaiseOnLawn(HeadlessGame game)
    {
        if (!CardList.Instance.Exists() || !Upgrade.Instance.Exists())
            return false;
        if (Climb(game, _cheapStep))
            return true;
        _lawnFilled |= NextCell() is null || (_fullAt > 0 && LawnPlants().Count >= _fullAt);
        if (!_lawnFilled)
            return false;
        return TopBoxes(game) || (!HasJunk() && Climb(game, int.MaxValue));
    }

    private bool TopBoxes(HeadlessGame game)
    {
        Card? raised = CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == Box);
        if (raised is null)
            return false;
        if (_raiseTries > 0 && RaiseAndLock(game, raised, TopBox, ref _raiseTries))
            return true;
        if (Upgrade.Instance.GetUnfold())
        {
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        if (BareRow() is { } bare && PlainCard() is { } plain && plain.GetSun() <= Battle.Sun
            && Columns.FirstOrDefault(x => Battle.IsFree(x, bare), -1) is var column and >= 0)
        {
            game.Click(plain.Node);
            game.Click(Battle.CellCenter(column, bare));
            return true;
        }

        if (!raised.IsCooldownComplete || raised.GetSun() > Battle.Sun)
            return false;
        if (NextCell() is { } cell)
        {
            game.Click(raised.Node);
            game.Click(Battle.CellCenter(cell.X, cell.Y));
            return true;
        }

        if (Shovel.Instance.Exists() && Junk().OrderBy(Worth).ThenBy(p => p.GridX).FirstOrDefault() is { } junk)
        {
            game.Click(Shovel.Instance.Node);
            game.Click(Battle.CellCenter(junk.GridX, junk.GridY));
            return true;
        }
        return false;
    }

    /// <summary>
    /// One gesture toward a plant raised a stage on the lawn, the cheapest that the sun pays for and costs at most
    /// <paramref name="dearest"/>; a step under way is carried on whatever its price.
    /// </summary>
    private bool Climb(HeadlessGame game, int dearest) => Climb(game, dearest, Step);

    private bool Climb(HeadlessGame game, int dearest, Func<(PlantBase Plant, int Path, int Sun)?> next)
    {
        Upgrade panel = Upgrade.Instance;
        if (_climb is { } goal)
        {
            // The raised plant stands in the cell as a new one: the old one gone, the step is done.
            if (!goal.Plant.Exists() || goal.Plant.IsInvalid || goal.Tries <= 0)
            {
                _climb = null;
                if (panel.GetUnfold())
                    ClickIfShown(game, "UpgradeClose");
                return true;
            }
            _climb = goal with { Tries = goal.Tries - 1 };
            if (!panel.IsOpenFor(goal.Plant))
            {
                game.Click(goal.Plant.Node.Find("Body")!);
                return true;
            }
            if (panel.Rows.Row(goal.Path) is not { } row || row.Marker != "" || (row.NeedUnlock && !row.CostEnable)
                || (!row.NeedUnlock && !row.SunEnough))
            {
                _climb = null;
                ClickIfShown(game, "UpgradeClose");
                return true;
            }
            // A stage not bought yet takes one key to buy it with coins and another to raise the plant.
            game.Press(goal.Path switch { 1 => Key.W, 2 => Key.E, _ => Key.Q });
            return true;
        }

        if (next() is not { } step || step.Sun > dearest)
            return false;
        _climb = (step.Plant, step.Path, ClimbPresses);
        return true;
    }

    /// <summary>Gestures a step may take: open the panel, buy the stage, raise the plant, with room for a missed one.</summary>
    private const int ClimbPresses = 6;

    /// <summary>
    /// The cheapest stage that raises a plant's highest level and that the sun pays for. Sun makers are kept as they are, as
    /// are cherry bombs, which are gone before a step would pay.
    /// </summary>
    private static (PlantBase Plant, int Path, int Sun)? Step()
    {
        (PlantBase Plant, int Path, int Sun)? best = null;
        foreach (PlantBase plant in LawnPlants())
        {
            if (SunMakers.Contains(plant.PlantName) || plant.PlantName == "CherryBomb" || plant.Ability.Count < 3)
                continue;
            List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(plant.PlantName);
            int top = plant.Ability.Max();
            for (int path = 0; path < paths.Count && path < 3; path++)
            {
                // The leading path only, or any path of a plain plant: a side stage raises nothing.
                int level = plant.Ability[path];
                if (level != top || level >= paths[path].Count)
                    continue;
                if (top == 1 && plant.Ability.Count(l => l == 1) > 1)
                    continue;
                int sun = paths[path][level].sun;
                if (sun <= 0 || sun > Battle.Sun)
                    continue;
                if (best is not { } b || sun < b.Sun)
                    best = (plant, path, sun);
            }
        }
        return best;
    }

    /// <summary>On the silver and gold gift-box tiers, where an upgrade keeps the plant, a sunflower that a box brings is raised
    /// along its richer suns to the top: nothing else brings sun but the sky and the boxes' own showers. The silver tier won
    /// 12 of seeds 1 to 20 with it and 10 without, and with its blast on crowds 16 and 15.</summary>
    private readonly bool _richFlowers = GameLevelList.currentLevel is "RandomGiftBox2" or "RandomGiftBox3";

    /// <summary>The first path's stages: richer suns for 75, 350 and 1000.</summary>
    private const int FlowerTop = 3;

    private bool RaiseFlowers(HeadlessGame game) =>
        _richFlowers && CardList.Instance.Exists() && Upgrade.Instance.Exists() && Climb(game, int.MaxValue, FlowerStep);

    /// <summary>The cheapest next stage of richer suns that the sun pays for, on a sunflower raised along nothing else.</summary>
    private static (PlantBase Plant, int Path, int Sun)? FlowerStep()
    {
        (PlantBase Plant, int Path, int Sun)? best = null;
        foreach (PlantBase plant in LawnPlants().Where(p => p.PlantName == "SunFlower" && p.Ability.Count >= 3))
        {
            int level = plant.Ability[0];
            if (level >= FlowerTop || plant.Ability.Skip(1).Any(l => l > 0))
                continue;
            List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(plant.PlantName);
            if (level >= paths[0].Count)
                continue;
            int sun = paths[0][level].sun;
            if (sun <= 0 || sun > Battle.Sun)
                continue;
            if (best is not { } b || sun < b.Sun)
                best = (plant, 0, sun);
        }
        return best;
    }

    /// <summary>A row that zombies walk with nothing planted in it: a plain box there is better than none.</summary>
    private static int? BareRow()
    {
        Lawn lawn = Lawn.Read();
        List<PlantBase> plants = LawnPlants();
        return Enumerable.Range(0, Battle.Rows).Where(r => lawn.Coming[r] > 0 && !plants.Any(p => p.GridY == r))
            .OrderByDescending(r => lawn.Threat[r]).Cast<int?>().FirstOrDefault();
    }

    private static Card? PlainCard() => CardList.Instance.Cards
        .FirstOrDefault(c => c.BiologyName == Box && c.IsCooldownComplete && c.GetAbility()[0] == 0);

    /// <summary>What a plant is worth keeping: its highest stage, a sun maker's a stage and a half more.</summary>
    private static float Worth(PlantBase plant)
    {
        int stage = plant.Ability.Count > 0 ? plant.Ability.Max() : 0;
        return SunMakers.Contains(plant.PlantName) ? stage + 1.5f : stage;
    }

    private static IEnumerable<PlantBase> Junk() => LawnPlants().Where(p => Worth(p) < DigBelow && Columns.Contains(p.GridX));

    private static bool HasJunk() => Junk().Any();

    private static List<PlantBase> LawnPlants() =>
    [
        .. AllLive<PlantBase>().Where(p => !p.IsInvalid && !p.GetPreview() && p.GridY >= 0
            && p.GetPlantType() == PlantType.Normal && p.PlantName != Box),
    ];
}
