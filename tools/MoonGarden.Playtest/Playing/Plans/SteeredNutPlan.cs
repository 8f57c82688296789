namespace MoonGarden.Playtest;

/// <summary>
/// The wall-nut's counterattack: rubber peas bounce off the nut in the middle towards the nut that the player steers, which
/// throws them back mirrored: a pea that came in rising leaves falling. The steered nut only catches peas inside the middle
/// row, but by standing higher or lower in it the plan tilts the throw so that it meets the nearest zombie it can reach on
/// any row; mascots go onto zombies that come too close.
/// </summary>
public sealed class SteeredNutPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["WallNutCounterattack"];

    /// <summary>The steered nut stands as far right as it may, so that the throw tilts most for a step up or down.</summary>
    private const float NutX = -1.8f;

    /// <summary>The height at which the peas roll in.</summary>
    private const float PeaY = -0.33f;

    /// <summary>How far inside the middle row's band the caught pea must stay, in world units.</summary>
    private const float BandMargin = 0.05f;

    private const int MiddleRow = 2;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight)
            return;
        List<PlantBase> nuts = AllLive<PlantBase>().Where(plant => plant.PlantName == "WallNut" && !plant.IsInvalid).ToList();
        PlantBase? nut = nuts.FirstOrDefault(plant => plant.Ability[0] == 2);
        PlantBase? wall = nuts.FirstOrDefault(plant => plant.Ability[0] == 1);
        List<ZombieBase> zombies = AllLive<ZombieBase>()
            .Where(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY >= 0 && zombie.Position.X < LawnReach.LawnEdgeX)
            .OrderBy(zombie => zombie.Position.X)
            .ToList();
        if (nut is null)
            return;

        if (zombies.FirstOrDefault() is { } first)
        {
            (int x, int row) = FieldPlan.Cell(first);
            if (x <= 2 && Battle.IsReady(Card.Mascot))
            {
                Battle.Plant(game, Card.Mascot, x, row);
                return;
            }
        }

        Vector2 lift = nut.BiologyBody.Collider.Bounds.Center - nut.Position;
        float bounceX = wall?.BiologyBody.Collider.Bounds.XMax ?? GameLevelList.GetPlantPosition(3, MiddleRow).X;
        float low = GameLevelList.GetZombiePosition(MiddleRow) + BandMargin, high = GameLevelList.GetZombiePosition(MiddleRow + 1) - BandMargin;
        float centreX = NutX + lift.X;
        float? aim = null;
        foreach (ZombieBase zombie in zombies)
        {
            // The pea goes from the bounce to the nut's centre and leaves mirrored: the nut's height splits the rise
            // to the zombie in proportion to the two legs' lengths.
            Vector2 target = zombie.BiologyBody.Center;
            float there = target.X - centreX, here = bounceX - centreX;
            if (there < 0.3f)
                continue;
            float y = PeaY + (target.Y - PeaY) * here / (here + there);
            if (y >= low && y <= high)
            {
                aim = y;
                break;
            }
        }

        Vector2 wanted = new(NutX, (aim ?? PeaY) - lift.Y);
        if (Vector2.Distance(nut.Position, wanted) > 0.05f)
            game.Hold(wanted - PlantSteering.Grip, Pause);
    }
}
