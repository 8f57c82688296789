namespace MoonGarden.Playtest;

/// <summary>
/// What the plans of the plant trials share: a look at the lawn by cell, the plant's upgrades through the panel's keys,
/// and its skill through its button.
/// </summary>
public abstract class TrialPlan : StagePlan
{
    private static readonly Key[] PathKeys = [Key.Q, Key.W, Key.E];

    /// <summary>The planted plant being upgraded, the path (0 to 2) and the level that path should reach.</summary>
    private (PlantBase Plant, int Path, int Level)? _goal;

    /// <summary>Stages the panel would not sell this fight, such as those the profile has no coins to unlock.</summary>
    private readonly HashSet<(string Plant, int Path, int Level)> _refused = [];

    /// <summary>The tier of the stage being played: its key's last digit.</summary>
    protected static int Tier => GameLevelList.Level.name[^1] - '0';

    public sealed override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Battle.Choose(game, Cards);
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        if (Upgrading(game) || ReleaseSkill(game))
            return;
        Fight(game);
    }

    /// <summary>The cards to take from the seed chooser, by preference.</summary>
    protected virtual IEnumerable<string> Cards => [];

    /// <summary>One look at the fight, after upgrades and skills have had theirs.</summary>
    protected abstract void Fight(HeadlessGame game);

    /// <summary>The next upgrade worth its sun now, if any.</summary>
    protected virtual (PlantBase Plant, int Path, int Level)? Wish() => null;

    // ---- the lawn by cell ----

    protected static Map Lawn => GameLevelList.Level.map;

    protected static int Columns => Lawn.lawnListX.Count - 1;

    /// <summary>The column that a world x lies in; past the lawn's right edge, the last column and one.</summary>
    protected static int ColumnAt(float x)
    {
        IReadOnlyList<float> borders = Lawn.lawnListX;
        for (int column = 0; column < borders.Count - 1; column++)
        {
            if (x < borders[column + 1])
                return column;
        }
        return borders.Count - 1;
    }

    /// <summary>Zombies on the lawn that still fight, with the column they stand in; a scarecrow, which stands where it fell
    /// and never bites, is not one of them.</summary>
    protected static List<(ZombieBase Zombie, int Column, int Row)> Zombies()
    {
        List<(ZombieBase, int, int)> found = [];
        foreach (ZombieBase zombie in AllLive<ZombieBase>())
        {
            if (zombie.Health > 0 && !zombie.IsCorpse && zombie is not Scarecrow
                && zombie.GridY >= 0 && zombie.GridY < Battle.Rows && zombie.Position.X < LawnReach.LawnEdgeX + 1)
                found.Add((zombie, ColumnAt(zombie.Position.X), zombie.GridY));
        }
        return found;
    }

    /// <summary>Zombies that walk, counted by row.</summary>
    protected static int[] ComingByRow()
    {
        int[] rows = new int[Battle.Rows];
        foreach (ZombieBase zombie in Battle.LiveZombies().Where(zombie => zombie is not Scarecrow))
            rows[zombie.GridY]++;
        return rows;
    }

    /// <summary>The column of the zombie nearest the house in each row; the lawn's width where a row has none.</summary>
    protected static int[] FrontByRow(List<(ZombieBase Zombie, int Column, int Row)> zombies)
    {
        int[] front = [.. Enumerable.Repeat(Columns, Battle.Rows)];
        foreach ((_, int column, int row) in zombies)
            front[row] = Math.Min(front[row], column);
        return front;
    }

    protected static bool CanPlant(string card) => Battle.IsReady(card) && Battle.Cost(card) <= Battle.Sun;

    /// <summary>Rows in the order they are defended when nothing says otherwise: the middle, then outwards.</summary>
    protected static IEnumerable<int> RowsFromMiddle => Enumerable.Range(0, Battle.Rows).OrderBy(row => Math.Abs(row - Battle.Rows / 2));

    protected static int? FreeColumn(int row, IEnumerable<int> columns) => Battle.FreeColumn(row, columns);

    /// <summary>Picks up a card lying on the lawn or riding the belt and puts it down in a cell.</summary>
    protected static void PlaceCard(HeadlessGame game, Card card, int x, int y)
    {
        game.Click(card.Node);
        game.Click(Battle.CellCenter(x, y));
    }

    // ---- upgrades ----

    /// <summary>The sun that raising the path to that level costs.</summary>
    protected static int StageSun(string plant, int path, int level) =>
        IllustratedPlantDataList.GetIllustratedPlantData(plant, $"{path + 1}{level}").sun;

    /// <summary>Whether the stage can be applied at all: the stage lists it and the tree allows it.</summary>
    protected bool Offered(PlantBase plant, int path, int level)
    {
        GameLevel stage = GameLevelList.Level;
        if (stage.noUpgrade || level > 3 || _refused.Contains((plant.PlantName, path, level)))
            return false;
        if (stage.upgradeOptionalType == UpgradeOptionalType.Available
            && stage.upgradeOptionalPlantList?.Contains($"{plant.PlantName}{path + 1}{level}") != true)
            return false;
        List<int> ability = plant.Ability;
        int started = ability.Count(l => l > 0) + (ability[path] == 0 ? 1 : 0);
        bool otherHigh = ability.Where((l, i) => i != path && l > 1).Any();
        return started <= 2 && !(level > 1 && otherHigh);
    }

    /// <summary>The cheapest next stage along the path among plants of the kind, with the sun to spare beyond it.</summary>
    protected (PlantBase, int, int)? Cheapest(IEnumerable<PlantBase> plants, int path, int maxLevel, int reserve)
    {
        foreach (PlantBase plant in plants.OrderBy(p => p.Ability[path]))
        {
            int level = plant.Ability[path] + 1;
            if (level > maxLevel || !Offered(plant, path, level))
                continue;
            return Battle.Sun >= StageSun(plant.PlantName, path, level) + reserve ? (plant, path, level) : null;
        }
        return null;
    }

    /// <summary>One gesture toward the upgrade under way, or toward a new one; false when there is none to make.</summary>
    private bool Upgrading(HeadlessGame game)
    {
        if (!Upgrade.Instance.Exists())
            return false;
        Upgrade panel = Upgrade.Instance;
        if (_goal is { } old && (!old.Plant.Exists() || old.Plant.IsInvalid))
            _goal = null;
        _goal ??= Wish();
        if (_goal is not { } goal)
        {
            if (!panel.GetUnfold())
                return false;
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        if (!panel.IsOpenFor(goal.Plant))
        {
            game.Click(goal.Plant.Node.Find("Body")!);
            return true;
        }

        UpgradePath? row = panel.Rows.Row(goal.Path);
        bool refused = row is null || row.Marker != "" || (row.NeedUnlock && !row.CostEnable);
        bool stuck = refused || !row!.NeedUnlock && !row.SunEnough;
        // Wished again, a stage the panel will not sell would open and close the panel for the rest of the fight.
        if (refused && goal.Plant.Ability[goal.Path] < goal.Level)
            _refused.Add((goal.Plant.PlantName, goal.Path, goal.Level));
        if (goal.Plant.Ability[goal.Path] >= goal.Level || stuck)
        {
            _goal = null;
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        // An upgrade replants the plant, so the goal follows the new one.
        game.Press(PathKeys[goal.Path]);
        if (!row!.NeedUnlock)
            _goal = null;
        return true;
    }

    // ---- skills ----

    /// <summary>Whether the plant's skill is worth releasing now.</summary>
    protected virtual bool WantsSkill(PlantBase plant) => Zombies().Any(z => z.Row == plant.GridY && z.Column > plant.GridX);

    private bool ReleaseSkill(HeadlessGame game)
    {
        foreach (PlantBase plant in AllLive<PlantBase>())
        {
            if (plant.Skill is { } skill && skill.Exists() && skill.Available && plant.SilentRemainingTime <= 0 && WantsSkill(plant))
            {
                game.Click(skill.Node);
                return true;
            }
        }
        return false;
    }
}
