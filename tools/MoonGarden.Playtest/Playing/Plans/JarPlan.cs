namespace MoonGarden.Playtest;

/// <summary>
/// Smashes the jars as someone who has played the level before: the jars that held plants, suns and arrows first, each
/// plant put down in the row that its zombies will come in, then the zombie jars one at a time, the next only once the
/// lawn is clear. The arrows go on the shooters of the hardest rows.
/// </summary>
public sealed class JarPlan : StagePlan
{
    public override IEnumerable<string> Stages => Routes.Keys;

    /// <summary>A jar to break, and the row where what comes out of it is planted (none for a zombie, sun or arrow).</summary>
    private sealed record Step(int X, int Y, int? Row = null, bool Zombie = false);

    private static Step Z(int x, int y) => new(x, y, Zombie: true);

    private sealed record Route(Step[] Steps, int[] ArrowRows);

    private static readonly Dictionary<string, Route> Routes = new()
    {
        ["SmashingJar1"] = new(
            [
                new(6, 3, 4), new(8, 2, 0), new(6, 0, 0), new(6, 4, 3), new(7, 2, 1), new(7, 3, 1), new(8, 4, 2), new(8, 1),
                Z(6, 2), Z(8, 3), Z(7, 4), Z(6, 1), Z(7, 1), Z(7, 0), Z(8, 0),
            ],
            [0, 0, 1, 1]),
        // The suns, the two shooters that arrows take straight along the volley path and both arrows first; then the
        // raised mine, restored for four arrows more, and the rest of the plants. Both fan shooters stand in the middle
        // row, where the armoured knight and the drummer come; every other row has fire of its own.
        ["SmashingJar2"] = new(
            [
                new(4, 2), new(4, 3), new(4, 1, 2), new(8, 2, 2), new(5, 2), new(8, 1), new(6, 1, 1), new(6, 0),
                new(4, 0, 3), new(7, 0, 0), new(6, 4, 1), new(5, 4, 4), new(8, 3, 3), new(5, 1, 2), new(7, 4, 3),
                Z(4, 4), Z(5, 0), Z(7, 1), Z(5, 3), Z(7, 3), Z(6, 3), Z(8, 4), Z(8, 0), Z(6, 2), Z(7, 2),
            ],
            [2, 2, 2, 3, 3, 3, 4, 4]),
    };

    private static readonly string[] Shooters = ["PeaShooter", "SnowShooter"];

    private static readonly int[] ShooterColumns = [0, 1, 2, 3], FrontColumns = [3, 4, 2, 5, 1];

    /// <summary>Seconds to wait after a jar breaks, for its card to land or its zombie to climb out.</summary>
    private const float SettleSeconds = 2;

    private Route? _route;
    private int _next;
    private int? _rowForCard;
    private int _arrowsUsed;
    private double _settled;

    public override void Act(HeadlessGame game)
    {
        _route ??= Routes[GameLevelList.currentLevel];
        if (CollectTrophy(game) || Battle.State != GameState.Fight)
            return;
        if (HandheldManager.Instance.CurrentHandheldType != HandheldType.None)
        {
            // A gesture that did not take leaves the card in the hand: put it back.
            game.Click(Battle.CellCenter(0, 0), PointerButton.Secondary);
            return;
        }

        if (PlantSupportCard(game) || Restore(game) || Escalate(game))
            return;
        if (AllLive<ScaryPot>().Any(jar => jar.IsJarClicked && !jar.IsBroken))
            _settled = Time.Now + SettleSeconds;
        if (Time.Now < _settled || _next >= _route.Steps.Length)
            return;

        Step step = _route.Steps[_next];
        ScaryPot? jar = AllLive<ScaryPot>().FirstOrDefault(j => j.Arrange.gridX == step.X && j.Arrange.gridY == step.Y);
        if (jar is null || jar.IsJarClicked)
        {
            _next++;
            return;
        }

        // A zombie jar waits for a clear lawn, a fallen skeleton that may yet rise included; the others may be broken
        // while the shooters work.
        if (step.Zombie && AllLive<ZombieBase>().Count > 0)
            return;
        game.Click(Battle.CellCenter(step.X, step.Y));
        _rowForCard = step.Row;
        _next++;
        _settled = Time.Now + SettleSeconds;
    }

    /// <summary>A card from a jar lasts only seconds: it goes down in the row the route gave it before anything else.</summary>
    private bool PlantSupportCard(HeadlessGame game)
    {
        Card? card = CardSupportList.Instance.Cards.FirstOrDefault(c => c.BiologyName is not ("Escalate" or "Restore"));
        if (card is null)
            return false;
        int[] columns = Shooters.Contains(card.BiologyName) ? ShooterColumns : FrontColumns;
        int row = _rowForCard ?? 0;
        int[] rows = [row, .. Enumerable.Range(0, Battle.Rows).Where(y => y != row)];
        foreach (int y in rows)
        {
            if (columns.FirstOrDefault(x => Battle.IsFree(x, y), -1) is var x and >= 0)
            {
                Play(game, card, x, y);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The mine that came out raised gives back an arrow for each of its levels when it is restored: more for the
    /// shooters than it would ever do itself.
    /// </summary>
    private static bool Restore(HeadlessGame game)
    {
        Card? card = CardSupportList.Instance.Cards.FirstOrDefault(c => c.BiologyName == "Restore");
        PlantBase? raised = AllLive<PlantBase>().Where(p => !p.IsInvalid && p.GridY >= 0 && !Shooters.Contains(p.PlantName))
            .OrderByDescending(p => p.Ability.Sum()).FirstOrDefault(p => p.Ability.Sum() > 1);
        if (card is null || raised is null)
            return false;
        Play(game, card, raised.GridX, raised.GridY);
        return true;
    }

    /// <summary>
    /// An arrow from a jar, or the bar's own once the sun allows, on a shooter of the next hard row that it can raise: the
    /// pea shooter furthest along its volleys first, as three arrows make a fan of it. While plants are still to come out
    /// of their jars, an arrow waits for its row's shooter rather than go elsewhere.
    /// </summary>
    private bool Escalate(HeadlessGame game)
    {
        Card? card = CardSupportList.Instance.Cards.FirstOrDefault(c => c.BiologyName == "Escalate")
            ?? CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == "Escalate" && c.IsCooldownComplete && c.IsSunEnough);
        if (card is null)
            return false;
        int row = _route!.ArrowRows[Math.Min(_arrowsUsed, _route.ArrowRows.Length - 1)];
        List<PlantBase> shooters = AllLive<PlantBase>()
            .Where(p => Shooters.Contains(p.PlantName) && !p.IsInvalid && p.GridY >= 0 && CanRise(p.Ability))
            .OrderBy(p => IsVolleyPea(p) ? 0 : 1).ThenByDescending(p => p.Ability[0]).ThenBy(p => p.Ability.Sum()).ToList();
        PlantBase? target = shooters.FirstOrDefault(p => p.GridY == row);
        bool plantsToCome = _route.Steps.Skip(_next).Any(step => !step.Zombie);
        if (target is null && plantsToCome && CardSupportList.Instance.Cards.Contains(card))
            return false;
        target ??= shooters.FirstOrDefault();
        if (target is null)
            return false;
        Play(game, card, target.GridX, target.GridY);
        _arrowsUsed++;
        return true;
    }

    /// <summary>A pea shooter raised along its volleys alone, below the fans.</summary>
    private static bool IsVolleyPea(PlantBase plant) =>
        plant.PlantName == "PeaShooter" && plant.Ability[0] < 3 && plant.Ability[1] == 0 && plant.Ability[2] == 0;

    /// <summary>Whether an arrow still raises a plant with these levels: one path to its top and a second to its first stage.</summary>
    private static bool CanRise(List<int> ability)
    {
        int[] levels = [.. ability.Concat([0, 0, 0]).Take(3).OrderDescending()];
        return (levels[0], levels[1]) is (0, _) or (1 or 2, 0) or (2, 1) or (1, 1) or (3, 0);
    }

    private static void Play(HeadlessGame game, Card card, int x, int y)
    {
        game.Click(card.Node);
        game.Click(Battle.CellCenter(x, y));
    }
}
