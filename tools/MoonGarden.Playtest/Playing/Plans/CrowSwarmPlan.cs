namespace MoonGarden.Playtest;

/// <summary>
/// The crows' nest: an open battle in which crows swoop onto the lawn ever faster and carry off what they land on. A crow
/// shows where it will land while it is still in the air, and the glove is ready again in two seconds, so a plant that a crow
/// is headed for is carried aside, the dearest first and of equal ones the soonest, into a free cell that no crow is headed
/// for.
/// </summary>
public sealed class CrowSwarmPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["CrowSwarmAttack"];

    /// <summary>The furthest column a plant is carried to, that of the wall; any other plant stops a column short of it.</summary>
    private const int WallColumn = 7;

    // Between the glove's carries the lawn is played the best player's way: a garden that reads each row's threat keeps up
    // with the crows, where a fixed count of shooters and upgrades fell behind them.
    private readonly BestPlayer _best = new();

    public override void Act(HeadlessGame game)
    {
        if (Battle.State == GameState.Fight && !(Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()) && Dodge(game))
            return;
        _best.Act(game);
    }

    /// <summary>The dearest plant that a crow is headed for, carried aside with the glove; false when none is to be.</summary>
    private static bool Dodge(HeadlessGame game)
    {
        if (!Glove.Instance.Exists() || Glove.Instance.IsCoolingDown)
            return false;
        List<CrowZombie> coming = [.. AllLive<CrowZombie>().Where(Coming)];
        HashSet<(int, int)> aimed = [.. coming.Select(crow => (crow.GridX, crow.GridY))];
        IEnumerable<PlantBase> threatened =
            from crow in coming
            let plant = PlantingManager.Instance.GetPlants(crow.GridX, crow.GridY).FirstOrDefault(plant => !plant.IsInvalid)
            where plant is not null
            orderby Worth(plant) descending, Vector2.Distance(crow.Position, Landing(crow))
            select plant;
        foreach (PlantBase plant in threatened)
        {
            if (Aside(plant, aimed) is not { } to)
                continue;
            Battle.Carry(game, (plant.GridX, plant.GridY), (to.X, to.Y));
            return true;
        }
        return false;
    }

    /// <summary>What losing the plant would cost: its sun and that of its stages, so that a grown shooter goes first.</summary>
    private static int Worth(PlantBase plant) => Battle.Cost(plant.PlantName) * (1 + plant.Ability.Sum());

    /// <summary>Still on its way down: it has neither reached its cell nor turned to leave.</summary>
    private static bool Coming(CrowZombie crow) =>
        crow.Health > 0 && crow.Carried is null && crow.GridX >= 0 && crow.GridY >= 0 && crow.Position.X > Landing(crow).X + 0.05f;

    private static Vector2 Landing(CrowZombie crow) => GameLevelList.GetZombiePosition(crow.GridX, crow.GridY);

    /// <summary>
    /// The free cell nearest the plant's own that no crow is headed for: in its own row if it can, so that the row keeps its
    /// guard, and behind it rather than before it, where the zombies come; only a wall-nut goes as far out as the wall.
    /// </summary>
    private static (int X, int Y)? Aside(PlantBase plant, HashSet<(int, int)> aimed)
    {
        (int x, int y) = (plant.GridX, plant.GridY);
        int farthest = plant.PlantName == "WallNut" ? WallColumn : WallColumn - 1;
        return (from row in Enumerable.Range(0, Battle.Rows)
                from column in Enumerable.Range(0, farthest + 1)
                where !aimed.Contains((column, row)) && Battle.IsFree(column, row)
                orderby Math.Abs(row - y), column > x, Math.Abs(column - x)
                select ((int X, int Y)?)(column, row)).FirstOrDefault();
    }
}
