namespace MoonGarden.Playtest;

/// <summary>
/// The rolling rice straw: the player's one pea shooter rides a cart wherever the pointer leads it. The plan keeps it near
/// the house in the row of the zombie nearest it, leaves a row that a burning roll is coming down, and fetches each
/// upgrade that hops on the lawn when the way there is clear.
/// </summary>
public sealed class RiceRollPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["RiceRollFlame"];

    /// <summary>Where the shooter waits, in world units: near the house, so that the zombies walk long under its fire.</summary>
    private const float WaitX = -4.2f;

    /// <summary>Seconds of warning that a coming roll gives before the plan leaves its row.</summary>
    private const float Warning = 3.5f;

    private const float StrawSpeed = 1.6f;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight)
            return;
        if (AllLive<PlantBase>().FirstOrDefault(plant => plant.PlantName == "PeaShooter" && plant.GridY == -1 && !plant.IsInvalid) is not { } shooter)
            return;

        bool[] burning = new bool[Battle.Rows];
        foreach (FlameStraw straw in AllLive<FlameStraw>())
        {
            int row = RowOf(straw.Node.Position.Y);
            float ahead = straw.Node.Position.X - shooter.Position.X;
            if (row >= 0 && ahead > -1 && (!straw.IsMoving || ahead / StrawSpeed < Warning))
                burning[row] = true;
        }

        Vector2 target;
        if (AllLive<PlantEscalate>().FirstOrDefault(prop => !burning[Math.Max(0, RowOf(prop.Node.Position.Y))]) is { } upgrade)
        {
            target = upgrade.Node.Position;
        }
        else
        {
            int[] coming = Battle.ZombiesByRow();
            ZombieBase? first = AllLive<ZombieBase>()
                .Where(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY >= 0 && !burning[zombie.GridY])
                .OrderBy(zombie => zombie.Position.X).FirstOrDefault();
            int here = Math.Max(0, RowOf(shooter.Position.Y));
            int row = first?.GridY ?? (burning[here] ? Enumerable.Range(0, Battle.Rows).Where(r => !burning[r]).OrderBy(r => Math.Abs(r - here)).FirstOrDefault(here) : here);
            target = new Vector2(WaitX, GameLevelList.GetPlantPosition(0, row).Y);
        }

        if (Vector2.Distance(shooter.Position, target) > 0.25f)
            game.Hold(target - PlantSteering.Grip, Pause);
    }

    private static int RowOf(float y)
    {
        Map map = GameLevelList.Level.map;
        for (int row = 0; row < map.lawnListY.Count - 1; row++)
        {
            if (y >= map.lawnListY[row] - 0.3f && y < map.lawnListY[row + 1] - 0.3f)
                return row;
        }
        return -1;
    }
}
