namespace MoonGarden.Playtest;

/// <summary>
/// The mini-games that are open battles with a twist of weather, of their zombies or of what falls on the lawn: the best
/// player's way, with the mascot's blast thrown whenever its card is ready, since it costs no sun and neither acid nor
/// lightning can touch a card, and under the thunderstorms the glove to carry a plant out of a cell that a strike is marked on.
/// </summary>
public sealed class OpenMiniGamesPlan : StagePlan
{
    public override IEnumerable<string> Stages =>
        ["AcidRain", "Thunderstorms", "Hurricane", "OvercomingTribulation", "SteelScarecrow"];

    /// <summary>World x left of which a zombie is worth the blast: inside the lawn's last column.</summary>
    private const float BlastReach = 9;

    /// <summary>Seconds after its mark shows within which a plant can still be carried out of a strike's cell.</summary>
    private const double DodgeWindow = 0.4;

    /// <summary>The furthest column a plant is carried to out of a strike: beyond it the zombies come in.</summary>
    private const int LastRefuge = 7;

    // Under the weather no plant lasts, and the steel scarecrows soak up the peas of the rows they land in, so the sun must
    // keep coming: a third column of sunflowers, grown before a row's fire is pressed. Under acid rain, lightning and
    // tornadoes at once, four of them grow before any shooter, while the mascot's blast holds the first zombies.
    private readonly BestPlayer _best = new()
    {
        FlowerColumns = [0, 1, 2],
        Wariness = 0.6f,
        FlowersBeforeFire = GameLevelList.currentLevel == "OvercomingTribulation" ? 4 : 0,
    };

    /// <summary>When each strike on the lawn was first seen: its mark glows 0.55 s before the bolt comes down.</summary>
    private readonly Dictionary<Thunderstorm, double> _strikes = [];

    public override void Act(HeadlessGame game)
    {
        if (Battle.State == GameState.Fight && !(Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()) && (Dodge(game) || Mascot(game)))
            return;
        _best.Act(game);
    }

    /// <summary>
    /// The dearest plant in a cell that a strike is marked on, carried with the glove to the nearest free cell that no strike
    /// is marked on, in its own row if it can; a plant struck is a plant to pay for again.
    /// </summary>
    private bool Dodge(HeadlessGame game)
    {
        if (!GameLevelList.Level.thunderstorm)
            return false;
        foreach (Thunderstorm strike in AllLive<Thunderstorm>())
            _strikes.TryAdd(strike, Time.Now);
        foreach (Thunderstorm gone in _strikes.Keys.Where(strike => !strike.Exists() || strike.Node.IsDoomed).ToList())
            _strikes.Remove(gone);
        if (!Glove.Instance.Exists() || Glove.Instance.IsCoolingDown)
            return false;

        HashSet<(int, int)> marked = [.. _strikes.Keys.Select(strike => strike.Cell)];
        foreach (Thunderstorm strike in _strikes.Where(pair => Time.Now - pair.Value < DodgeWindow).Select(pair => pair.Key))
        {
            (int x, int y) = strike.Cell;
            if (y >= Battle.Rows || PlantingManager.Instance.GetPlants(x, y)
                    .Where(plant => !plant.IsInvalid && !plant.GetPreview() && plant.PlantName is not ("CherryBomb" or "Quincelet"))
                    .OrderByDescending(plant => Battle.Cost(plant.PlantName) * (1 + plant.Ability.Sum())).FirstOrDefault() is not { } plant)
                continue;
            if (CarryAside(game, x, y, marked, LastRefuge))
                return true;
        }
        return false;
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
