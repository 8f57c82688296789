using System.Reflection;

namespace MoonGarden.Playtest;

/// <summary>
/// How the best player plays particular stages that its general way does not win: their own cards, cells, timing or
/// gestures. A plan is found by the stages it names; each stage has at most one.
/// </summary>
/// <remarks>Plans live in <c>Playing/Plans</c>, one file a group of stages, and are found by reflection, so adding one
/// touches no list.</remarks>
public abstract class StagePlan : Player
{
    /// <summary>The stage keys this plan plays.</summary>
    public abstract IEnumerable<string> Stages { get; }

    /// <summary>
    /// The upgrade stages that a player aiming at these stages buys with the coins of the wins before them, in that order,
    /// keeping the rest of the coins; null for the usual order (<see cref="Profiles.Purchases"/>). The coins are the same
    /// either way: only how they are spent differs.
    /// </summary>
    public virtual IReadOnlyList<string>? Purchases => null;

    /// <summary>
    /// One gesture toward the card standing at the first-path level and locked there; false once it does and the upgrade
    /// panel is shut. A key that changes nothing changes nothing the next time either: each gesture spends one of
    /// <paramref name="triesLeft"/>, and the caller gives the card up when they are gone.
    /// </summary>
    protected static bool RaiseAndLock(HeadlessGame game, Card card, int level, ref int triesLeft)
    {
        Upgrade panel = Upgrade.Instance;
        if (!panel.Exists())
            return false;
        if (card.GetAbility()[0] == level && card.GetLock())
        {
            if (!panel.GetUnfold())
                return false;
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        if (HandheldManager.Instance.CurrentHandheldType != HandheldType.None)
        {
            game.Click(Battle.CellCenter(0, 0), PointerButton.Secondary);
            return true;
        }
        triesLeft--;
        if (!panel.IsOpenFor(card))
            game.Hold(HeadlessGame.MiddleOf(card.Node), 1);
        else if (card.GetAbility()[0] > level)
            ClickIfShown(game, "UpgradeReset");
        else if (card.GetAbility()[0] < level)
            game.Press(Key.Q);
        else
            game.Press(Key.R);
        return true;
    }

    /// <summary>
    /// One gesture towards taking a plant a stage further along its path, the one <paramref name="wish"/> names unless one is
    /// already being raised; false when there is none to make. <paramref name="pathOf"/> gives the path to press, or -1.
    /// </summary>
    protected static bool UpgradeGesture(
        HeadlessGame game, ref PlantBase? upgrading, Func<PlantBase?> wish, Func<PlantBase, int> pathOf)
    {
        if (!Upgrade.Instance.Exists())
            return false;
        Upgrade panel = Upgrade.Instance;
        if (upgrading is { } chosen && (!chosen.Exists() || chosen.IsInvalid))
            upgrading = null;
        if (upgrading is null)
        {
            if (panel.GetUnfold())
            {
                ClickIfShown(game, "UpgradeClose");
                return true;
            }

            upgrading = wish();
            if (upgrading is null)
                return false;
        }

        if (!panel.IsOpenFor(upgrading))
        {
            game.Click(upgrading.Node.Find("Body")!);
            return true;
        }

        int path = pathOf(upgrading);
        UpgradePath? row = path >= 0 ? panel.Rows.Row(path) : null;
        // A stage still to be unlocked is bought with coins first; the sun pays on the next press.
        if (row is not null && row.Marker == "" && (row.NeedUnlock ? row.CostEnable : row.SunEnough))
            game.Press(PathKeys[path]);
        upgrading = null;
        return true;
    }

    private static readonly Key[] PathKeys = [Key.Q, Key.W, Key.E];

    /// <summary>
    /// Carries the plant of cell (<paramref name="x"/>, <paramref name="y"/>) with the glove to the free cell nearest it, no
    /// further out than column <paramref name="farthest"/> and none of <paramref name="shunned"/>: in its own row if it can, and
    /// behind it rather than before it when <paramref name="behind"/>. False when no cell will do.
    /// </summary>
    protected static bool CarryAside(HeadlessGame game, int x, int y, IReadOnlySet<(int, int)> shunned, int farthest, bool behind = false)
    {
        (int X, int Y)? to = (from row in Enumerable.Range(0, Battle.Rows)
                              from column in Enumerable.Range(0, farthest + 1)
                              where !shunned.Contains((column, row)) && Battle.IsFree(column, row)
                              orderby Math.Abs(row - y), behind && column > x, Math.Abs(column - x)
                              select ((int X, int Y)?)(column, row)).FirstOrDefault();
        if (to is not { } cell)
            return false;
        Battle.Carry(game, (x, y), cell);
        return true;
    }

    /// <summary>The lawn's cell that scores highest, the first of equals by columns and then rows; NaN rules a cell out.</summary>
    protected static (int X, int Y)? Best(Func<int, int, float> score)
    {
        (int X, int Y)? best = null;
        float top = float.NegativeInfinity;
        for (int x = 0; x < PlantingManager.Instance.CountX; x++)
        {
            for (int y = 0; y < Battle.Rows; y++)
            {
                float value = score(x, y);
                if (!float.IsNaN(value) && value > top)
                    (top, best) = (value, (x, y));
            }
        }
        return best;
    }

    /// <summary>
    /// The free cell just left of a radish of more than <paramref name="tough"/> health, off the row <paramref name="barred"/>,
    /// one that gives a card first and then the toughest: a chomper there swallows it whole, whatever its health, and the
    /// crop, which stops while four stand, grows again.
    /// </summary>
    protected static (int X, int Y)? BesideRadish(int tough, int barred) => AllLive<Radish>()
        .Where(r => !r.IsProduced && r.Health > tough && r.GridX > 0 && r.GridY >= 0 && r.GridY != barred
            && Battle.IsFree(r.GridX - 1, r.GridY))
        .OrderByDescending(r => r is RadishPlant).ThenByDescending(r => r.Health)
        .Select(r => ((int X, int Y)?)(r.GridX - 1, r.GridY)).FirstOrDefault();

    /// <summary>
    /// A chomper with an empty mouth carried with the glove to just left of a radish of more than <paramref name="tough"/>
    /// health (off the row <paramref name="barred"/>), where it swallows it whole: a chomper that no radish or walker stands
    /// in front of, and that no walker is within <paramref name="clear"/> columns of in its row, so that it leaves no zombie
    /// it was about to bite.
    /// </summary>
    protected static bool Harvest(HeadlessGame game, int tough, int barred, float clear)
    {
        // A move that found no room leaves the plant in the glove: let it go where it was.
        if (HandheldManager.Instance.CurrentHandheldType != HandheldType.None)
        {
            game.Click(Battle.CellCenter(0, 0), PointerButton.Secondary);
            return true;
        }
        if (!Glove.Instance.Exists() || Glove.Instance.IsCoolingDown || BesideRadish(tough, barred) is not { } to)
            return false;
        List<ZombieBase> standing = [.. AllLive<ZombieBase>().Where(zombie => zombie.Health > 0 && !zombie.IsCorpse)];
        PlantBase? idle = AllLive<Chomper>().Where(chomper => !chomper.IsChewing && !chomper.GetPreview() && !chomper.IsInvalid
                && chomper.GridX >= 0 && chomper.GridY >= 0 && (chomper.GridX, chomper.GridY) != to
                && !standing.Any(zombie => zombie.GridY == chomper.GridY && zombie.GridX >= chomper.GridX
                    && zombie.GridX - chomper.GridX <= (zombie is Radish ? 1 : clear)))
            .OrderBy(chomper => Math.Abs(chomper.GridX - to.X) + Math.Abs(chomper.GridY - to.Y)).FirstOrDefault();
        if (idle is null)
            return false;
        Battle.Carry(game, (idle.GridX, idle.GridY), to);
        return true;
    }

    /// <summary>
    /// The free cell whose blast does most to the radishes of at most <paramref name="blast"/> health, a card radish counting
    /// twice a sun radish and each shared among the blasts it still takes; null where the worth of the radishes caught falls
    /// short of <paramref name="least"/>. The blast reaches the radishes
    /// around the cell that lie <paramref name="reach"/> steps away or nearer along rows and columns.
    /// </summary>
    protected static (int X, int Y)? RadishBlastCell(int least, int blast, int reach)
    {
        List<Radish> crops = [.. AllLive<Radish>().Where(r => !r.IsProduced && r.Health > 0 && r.Health <= blast)];
        if (crops.Count == 0)
            return null;
        return Best((x, y) =>
        {
            if (!Battle.IsFree(x, y))
                return float.NaN;
            List<Radish> caught = [.. crops.Where(r => Math.Abs(r.GridX - x) <= 1 && Math.Abs(r.GridY - y) <= 1
                && Math.Abs(r.GridX - x) + Math.Abs(r.GridY - y) <= reach)];
            int worth = caught.Sum(r => r is RadishPlant ? 2 : 1);
            return worth >= least ? caught.Sum(r => (r is RadishPlant ? 2 : 1) / Blasts(r)) : float.NaN;
        });
    }

    /// <summary>
    /// How many of the mascot's blasts of 500 a radish still takes: the worth of a radish is shared among them, so that one
    /// nearly popped takes the blast before a fresh one.
    /// </summary>
    private static float Blasts(Radish radish) => MathF.Max(1, MathF.Ceiling(radish.Health / 500f));

    /// <summary>Every plan, by the stage it plays.</summary>
    public static IReadOnlyDictionary<string, Type> ByStage => byStage.Value;

    private static readonly Lazy<Dictionary<string, Type>> byStage = new(FindAll);

    /// <summary>The plan for the stage, or null when the general way plays it.</summary>
    public static StagePlan? For(string stage) =>
        ByStage.TryGetValue(stage, out Type? type) ? (StagePlan)Activator.CreateInstance(type)! : null;

    private static Dictionary<string, Type> FindAll()
    {
        Dictionary<string, Type> plans = [];
        foreach (Type type in typeof(StagePlan).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(StagePlan)) && !t.IsAbstract))
        {
            var plan = (StagePlan)Activator.CreateInstance(type)!;
            foreach (string stage in plan.Stages)
            {
                if (!plans.TryAdd(stage, type))
                    throw new InvalidOperationException($"{stage} has two plans: {plans[stage].Name} and {type.Name}");
            }
        }
        return plans;
    }
}
