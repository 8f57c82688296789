namespace MoonGarden.Playtest;

/// <summary>
/// Plays the levels that give nothing but gift boxes: fills the bar with boxes, then opens them across the lawn from the
/// house outwards, a column at a time, the rows under attack first; whatever comes out works where it stands. The
/// mascot's blast goes on the zombie furthest along once one is past the middle of the lawn; on the silver gift-box tier on
/// the crowd it takes the most health off.
/// </summary>
public sealed partial class GiftBoxPlan : StagePlan
{
    private const string Box = "GiftBox", Wall = "WallNut";

    private static readonly string[] Shooters = ["PeaShooter", "SnowShooter"];

    public override IEnumerable<string> Stages =>
        ["RandomGiftBox1", "RandomGiftBox2", "RandomGiftBox3", "SuperRandom1", "SuperRandom2", "SuperRandom3"];

    /// <summary>Columns for boxes, nearest the house first: whatever a box holds is safest behind the others.</summary>
    private static readonly int[] Columns = [0, 1, 2, 3, 4, 5, 6];

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        if (Battle.ChooserIsOpen)
        {
            Choose(game);
            return;
        }

        if (Battle.State != GameState.Fight)
            return;
        if (HandheldManager.Instance.CurrentHandheldType != HandheldType.None)
        {
            // A move that found no room leaves the plant in the glove: let it go where it was.
            game.Click(Battle.CellCenter(0, 0), PointerButton.Secondary);
            return;
        }

        if (_crowdBlast ? CrowdBlast(game) : Mascot.Throw(game, zombie => zombie.Position.X < Battle.CellCenter(_throwColumn, 0).X))
            return;
        if (_raiseOnLawn && RaiseOnLawn(game))
            return;
        if (RaiseFlowers(game))
            return;
        if (_lawnFilled)
            Rearrange(game);
        else if (UpgradeBoxes(game))
            return;
        else if (Eager && PaidBox() is { } box && NextCell() is { } cell)
        {
            game.Click(box.Node);
            game.Click(Battle.CellCenter(cell.X, cell.Y));
        }
        else if (!Eager && Battle.IsReady(Box) && Battle.Cost(Box) <= Battle.Sun && NextCell() is { } next)
        {
            Battle.Plant(game, Box, next.X, next.Y);
        }
        else if (!Reroll(game))
            Rearrange(game);
    }

    /// <summary>
    /// The column left of whose middle a zombie is worth the mascot's blast, which costs no sun: the middle of the lawn,
    /// where the boxes' fire has had its go and those walking behind it are caught as well.
    /// </summary>
    private const int MascotColumn = 5;

    /// <summary>The column past whose middle the zombie furthest along draws the blast. The silver super random tier throws
    /// it a column sooner: over seeds 1 to 20, from columns 3 to 8 it won 4, 6, 8, 11, 9 and 5, and from column 6 it won 7
    /// of seeds 21 to 40 where column 5 won 5.</summary>
    private readonly int _throwColumn = GameLevelList.currentLevel == "SuperRandom2" ? MascotColumn + 1 : MascotColumn;

    /// <summary>The silver gift-box tier throws the blast on crowds: over seeds 1 to 20 it won 10 with the blast on the zombie
    /// furthest along, 12 on the crowd once a zombie was past the middle, and 15 on crowds wherever they walk (16 with its
    /// sunflowers raised). The super random tiers won fewer with it (6 and 0, where they won 8 and 2).</summary>
    private readonly bool _crowdBlast = GameLevelList.currentLevel == "RandomGiftBox2";

    /// <summary>World units about the mascot's middle that its blast reaches, a little short of the whole.</summary>
    private const float BlastReach = 1.8f;

    /// <summary>World x left of which a zombie is in the blast's reach: inside the lawn's last column.</summary>
    private const float OnLawn = 9;

    /// <summary>Health that one blast takes off a zombie.</summary>
    private const float BlastHurt = 500;

    /// <summary>Health within its reach for which the blast goes on a crowd that is not past the middle yet: three zombies'
    /// worth.</summary>
    private const float CrowdWorth = 3 * BlastHurt;

    /// <summary>
    /// The mascot's blast on the free cell whose reach holds the most health it can take, once a zombie is past the middle
    /// of the lawn or a crowd is worth it wherever it walks.
    /// </summary>
    private static bool CrowdBlast(HeadlessGame game)
    {
        if (!Battle.IsReady(Card.Mascot) || (Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()))
            return false;
        List<ZombieBase> zombies = [.. Battle.LiveZombies().Where(z => z.Position.X < OnLawn)];
        if (zombies.Count == 0)
            return false;
        bool near = zombies.Any(z => z.Position.X < Battle.CellCenter(MascotColumn, 0).X);
        (int X, int Y)? best = null;
        float most = 0;
        for (int x = 0; x < PlantingManager.Instance.CountX - 1; x++)
        {
            for (int y = 0; y < Battle.Rows; y++)
            {
                if (!Battle.IsFree(x, y))
                    continue;
                Vector2 middle = Battle.CellCenter(x, y);
                float hurt = zombies.Where(z => Vector2.Distance(z.Position, middle) <= BlastReach)
                    .Sum(z => MathF.Min(Lawn.Toughness(z), BlastHurt));
                if (hurt > most)
                    (most, best) = (hurt, (x, y));
            }
        }
        if (best is not { } cell || (!near && most < CrowdWorth))
            return false;
        Battle.Plant(game, Card.Mascot, cell.X, cell.Y);
        return true;
    }

    /// <summary>The best ready box that the sun pays for: where boxes are raised eagerly, a raised card costs more than the
    /// plain ones beside it, and waits for its sun while they go on being planted.</summary>
    private static Card? PaidBox() => CardList.Instance.Exists()
        ? CardList.Instance.Cards.Where(card => card.BiologyName == Box && card.IsCooldownComplete && card.GetSun() <= Battle.Sun)
            .OrderByDescending(card => card.GetAbility()[0]).FirstOrDefault()
        : null;

    /// <summary>Plain boxes alone fall short of the bronze tier's last waves on little sun and of the gold tier's crowds:
    /// there every spare sun goes into better boxes. The silver tier's thirty waves want them too, but only from a full
    /// purse on: a row still bare wants a plain box more.</summary>
    private readonly bool _eagerTier = GameLevelList.currentLevel is "RandomGiftBox1" or "RandomGiftBox2" or "RandomGiftBox3";

    /// <summary>Plants standing before the boxes are first raised eagerly. The gold tier's opening box of the top stage took
    /// 700 of the 1000 sun in hand, and a cherry bomb or a wall out of it left the first round to three plain plants.</summary>
    private readonly int _eagerFrom = GameLevelList.currentLevel == "RandomGiftBox3" ? 10 : 0;

    /// <summary>Set once the boxes are raised eagerly: from then on they are, as plants fall and leave room.</summary>
    private bool _eagerNow;

    private bool Eager => _eagerTier && (_eagerNow |= LawnPlants().Count >= _eagerFrom);

    private readonly int _eagerSun = GameLevelList.currentLevel == "RandomGiftBox2" ? RichSun : EagerSun;

    /// <summary>Sun in hand past which the boxes are raised once the lawn has no room for more: a raised box costs more,
    /// and holds a stronger plant.</summary>
    private const int RichSun = 1000, EagerSun = 600;

    /// <summary>The box card being raised, and the level it stood at when the last key was pressed.</summary>
    private (Card Card, int Level)? _raising;

    private bool _cannotRaise;

    /// <summary>
    /// One gesture toward a better box: with sun piling up, the card of the highest box below the top is opened on the
    /// upgrade panel and raised along its path a level at a time.
    /// </summary>
    private bool UpgradeBoxes(HeadlessGame game)
    {
        if (!Upgrade.Instance.Exists() || !CardList.Instance.Exists())
            return false;
        Upgrade panel = Upgrade.Instance;
        // A key that raised nothing will raise nothing the next time either.
        if (_raising is { } last && last.Card.Exists() && last.Card.GetAbility()[0] == last.Level)
            _cannotRaise = true;
        _raising = null;

        bool rich = Eager ? Battle.Sun >= _eagerSun : Battle.Sun >= RichSun && (NextCell() is null || Battle.Sun >= 2 * RichSun);
        // One box raised to the top at a time: raising costs nothing, and a bar of raised cards would leave nothing that the
        // sun in hand pays for.
        bool waiting = Eager && CardList.Instance.Cards.Any(c => c.BiologyName == Box && c.GetAbility()[0] >= 3);
        Card? card = _cannotRaise || !rich || waiting ? null : CardList.Instance.Cards
            .Where(c => c.BiologyName == Box && c.GetAbility()[0] < 3).OrderByDescending(c => c.GetAbility()[0]).FirstOrDefault();
        if (card is null)
        {
            if (!panel.GetUnfold())
                return false;
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        if (!panel.IsOpenFor(card))
        {
            game.Hold(HeadlessGame.MiddleOf(card.Node), 1);
            return true;
        }

        if (panel.Rows.Row(0) is not { } row || row.Marker != "" || (row.NeedUnlock && !row.CostEnable))
        {
            _cannotRaise = true;
            return true;
        }
        // A stage not bought yet takes one key to buy it with coins and another to raise the box.
        if (!row.NeedUnlock)
            _raising = (card, card.GetAbility()[0]);
        game.Press(Key.Q);
        return true;
    }

    /// <summary>Sun that no box can be opened for is wasted: past this much, a sun maker is dug up for a box that may fight.</summary>
    private const int IdleSun = 1200;

    private static readonly string[] SunMakers = ["SunFlower", "SunShroom"];

    /// <summary>With the lawn full and sun piling up, digs up the sun maker of the most pressed row to make room for a box.</summary>
    private static bool Reroll(HeadlessGame game)
    {
        if (Battle.Sun < IdleSun || !Battle.IsReady(Box) || !Shovel.Instance.Exists() || NextCell() is not null)
            return false;
        Lawn lawn = Lawn.Read();
        PlantBase? maker = AllLive<PlantBase>()
            .Where(p => !p.IsInvalid && !p.GetPreview() && p.GridY >= 0 && SunMakers.Contains(p.PlantName) && Columns.Contains(p.GridX))
            .OrderByDescending(p => lawn.Pressure(p.GridY)).ThenByDescending(p => p.GridX).FirstOrDefault();
        if (maker is null)
            return false;
        game.Click(Shovel.Instance.Node);
        game.Click(Battle.CellCenter(maker.GridX, maker.GridY));
        return true;
    }

    /// <summary>
    /// The glove cools quickly here, and a box gives no say in what comes out: a wall-nut that opened behind the fire is
    /// carried out in front of it, into the row that needs a wall most.
    /// </summary>
    private static void Rearrange(HeadlessGame game)
    {
        if (!Glove.Instance.Exists() || Glove.Instance.IsCoolingDown || (FireMove(game) ?? WallMove()) is not { } move)
            return;
        Battle.Carry(game, (move.Plant.GridX, move.Plant.GridY), (move.X, move.Y));
    }

    /// <summary>
    /// A row that zombies walk and no shooter guards is held by nothing but what it has, and a full row takes no box: a
    /// shooter of a quiet row is carried there, where a plant that does not fight is dug up to make room if need be.
    /// </summary>
    private static (PlantBase Plant, int X, int Y)? FireMove(HeadlessGame game)
    {
        Lawn lawn = Lawn.Read();
        int? bare = Enumerable.Range(0, Battle.Rows).Where(r => lawn.Coming[r] > 0 && lawn.Fire[r] == 0)
            .OrderByDescending(r => lawn.Threat[r]).Cast<int?>().FirstOrDefault();
        if (bare is not { } row)
            return null;
        List<PlantBase> plants = AllLive<PlantBase>().Where(p => !p.IsInvalid && !p.GetPreview() && p.GridY >= 0).ToList();
        PlantBase? shooter = plants.Where(p => Shooters.Contains(p.PlantName) && p.GridY != row
                && (lawn.Coming[p.GridY] == 0 || lawn.Pressure(p.GridY) < 0.5f))
            .OrderBy(p => lawn.Coming[p.GridY]).ThenBy(p => lawn.Pressure(p.GridY)).FirstOrDefault();
        if (shooter is null)
            return null;

        float lead = lawn.Zombies.Where(z => z.GridY == row).Min(z => z.Position.X);
        int? free = Columns.Where(x => Battle.IsFree(x, row) && Battle.CellCenter(x, row).X < lead - 1).Cast<int?>().FirstOrDefault();
        if (free is { } column)
            return (shooter, column, row);

        if (plants.Where(p => p.GridY == row && !Shooters.Contains(p.PlantName) && p.PlantName != Wall
                && Battle.CellCenter(p.GridX, row).X < lead - 1).MinBy(p => p.GridX) is { } idle && Shovel.Instance.Exists())
        {
            game.Click(Shovel.Instance.Node);
            game.Click(Battle.CellCenter(idle.GridX, idle.GridY));
        }
        return null;
    }

    private static (PlantBase Plant, int X, int Y)? WallMove()
    {
        Lawn lawn = Lawn.Read();
        List<PlantBase> plants = AllLive<PlantBase>().Where(p => !p.IsInvalid && !p.GetPreview() && p.GridY >= 0).ToList();
        bool IsWall(PlantBase p) => p.PlantName == Wall;
        int Front(int row) => plants.Where(p => p.GridY == row && !IsWall(p)).Select(p => p.GridX).DefaultIfEmpty(-1).Max();
        bool Guarded(int row) => plants.Any(p => IsWall(p) && p.GridY == row && p.GridX > Front(row));

        PlantBase? loose = plants.Where(p => IsWall(p) && (p.GridX < Front(p.GridY) || lawn.Coming[p.GridY] == 0))
            .OrderBy(p => p.GridX - Front(p.GridY)).FirstOrDefault();
        if (loose is null)
            return null;
        foreach (int row in Enumerable.Range(0, Battle.Rows).Where(r => lawn.Coming[r] > 0 && !Guarded(r)).OrderByDescending(r => lawn.Threat[r]))
        {
            float lead = lawn.Zombies.Where(z => z.GridY == row).Min(z => z.Position.X);
            int x = Front(row) + 1;
            if (x < PlantingManager.Instance.CountX - 1 && Battle.CellCenter(x, row).X < lead - 0.8f && Battle.IsFree(x, row))
                return (loose, x, row);
        }
        return null;
    }

    /// <summary>Every box the cabinet gives, one a look, then the start.</summary>
    private static void Choose(HeadlessGame game)
    {
        if (CardListDown.Instance.Tiles.FirstOrDefault(tile => tile.GetPlantName() == Box && !tile.IsDisabled) is { } tile)
            game.Click(tile.Node.Part("Tile"));
        else if (game.Find("开始") is { } start)
            game.Click(start);
    }

    /// <summary>The nearest free column of the most pressed row; rows that no zombie has reached yet, middle first.</summary>
    private static (int X, int Y)? NextCell()
    {
        Lawn lawn = Lawn.Read();
        int[] planted = new int[Battle.Rows];
        for (int y = 0; y < planted.Length; y++)
            planted[y] = Columns.Count(x => !Battle.IsFree(x, y));

        IEnumerable<int> rows = Enumerable.Range(0, Battle.Rows)
            .OrderBy(y => planted[y] - (lawn.Coming[y] > 0 ? 2 : 0) - (int)MathF.Min(lawn.Threat[y] / 1000, 3))
            .ThenBy(y => Math.Abs(y - Battle.Rows / 2));
        foreach (int y in rows)
        {
            if (Columns.FirstOrDefault(x => Battle.IsFree(x, y), -1) is var x and >= 0)
                return (x, y);
        }
        return null;
    }
}
