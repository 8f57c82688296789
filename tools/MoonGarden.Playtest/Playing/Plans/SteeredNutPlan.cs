namespace MoonGarden.Playtest;

/// <summary>
/// The wall-nut's counterattack: rubber peas bounce off the nut in the middle towards the nut that the player steers, which
/// throws them back along its own row. The plan keeps the steered nut in the row of the zombie nearest the house, where the
/// thrown peas meet it first, and mascots go onto zombies that come too close.
/// </summary>
public sealed class SteeredNutPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["WallNutCounterattack"];

    /// <summary>Where the steered nut waits in its row: the third column, as far out as the steering lets it.</summary>
    private const float NutX = -2.2f;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight)
            return;
        PlantBase? nut = AllLive<PlantBase>().FirstOrDefault(plant => plant.PlantName == "WallNut" && plant.Ability[0] == 2 && !plant.IsInvalid);
        ZombieBase? first = AllLive<ZombieBase>()
            .Where(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY >= 0 && zombie.Position.X < LawnReach.LawnEdgeX)
            .OrderBy(zombie => zombie.Position.X)
            .FirstOrDefault();
        if (first is null || nut is null)
            return;

        (int x, int row) = FieldPlan.Cell(first);
        if (x <= 2 && Battle.IsReady(Card.Mascot))
        {
            Battle.Plant(game, Card.Mascot, x, row);
            return;
        }

        Vector2 wanted = new(NutX, GameLevelList.GetPlantPosition(0, row).Y);
        if (Vector2.Distance(nut.Position, wanted) > 0.2f)
            game.Hold(wanted - PlantSteering.Grip, Pause);
    }
}
