namespace MoonGarden.Playtest;

/// <summary>
/// The mini-games that are open battles with a twist of weather, of their zombies or of what falls on the lawn: the best
/// player's way, with the mascot's blast thrown whenever its card is ready, since it costs no sun and neither acid nor
/// lightning can touch a card.
/// </summary>
public sealed class OpenMiniGamesPlan : StagePlan
{
    public override IEnumerable<string> Stages =>
        ["SmallZombieBigTrouble", "AcidRain", "Thunderstorms", "Hurricane", "OvercomingTribulation", "SteelScarecrow"];

    /// <summary>World x left of which a zombie is worth the blast: inside the lawn's last column.</summary>
    private const float BlastReach = 9;

    private readonly BestPlayer _best = GameLevelList.currentLevel == "SmallZombieBigTrouble"
        // The children come quick and many, and the first waves would spend the sun on a shooter a row before the flowers are
        // up: a column of sunflowers goes in first, while the mascot's blast and the mowers take the first few children.
        ? new BestPlayer { FlowersBeforeFire = 5 }
        // Under the weather no plant lasts, and the steel scarecrows soak up the peas of the rows they land in, so the sun
        // must keep coming: a third column of sunflowers, grown before a row's fire is pressed.
        : new BestPlayer { FlowerColumns = [0, 1, 2], Wariness = 0.6f };

    public override void Act(HeadlessGame game)
    {
        if (Battle.State == GameState.Fight && !(Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()) && Mascot(game))
            return;
        _best.Act(game);
    }

    /// <summary>The blast on the zombie furthest along, in a free cell on it or beside it; those behind it in the blast's
    /// reach go with it.</summary>
    private static bool Mascot(HeadlessGame game)
    {
        if (!Battle.IsReady(Card.Mascot))
            return false;
        List<ZombieBase> zombies = [.. Battle.LiveZombies().Where(zombie => zombie.Position.X < BlastReach)];
        ZombieBase? target = zombies.OrderBy(zombie => zombie.Position.X).FirstOrDefault();
        if (target is null)
            return false;
        (int tx, int ty) = FieldPlan.Cell(target);
        foreach ((int x, int y) in Around(tx, ty))
        {
            if (Battle.IsFree(x, y))
            {
                Battle.Plant(game, Card.Mascot, x, y);
                return true;
            }
        }
        return false;
    }

    /// <summary>The cell and those about it, the one in front of it first, within the lawn's planting columns.</summary>
    private static IEnumerable<(int, int)> Around(int x, int y)
    {
        int columns = PlantingManager.Instance.CountX - 1, rows = Battle.Rows;
        foreach ((int dx, int dy) in new[] { (0, 0), (-1, 0), (1, 0), (0, 1), (0, -1), (-1, 1), (-1, -1), (1, 1), (1, -1) })
        {
            if (x + dx >= 0 && x + dx < columns && y + dy >= 0 && y + dy < rows)
                yield return (x + dx, y + dy);
        }
    }
}
