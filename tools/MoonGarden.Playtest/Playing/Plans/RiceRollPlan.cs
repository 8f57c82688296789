namespace MoonGarden.Playtest;

/// <summary>
/// The rolling rice straw: the player's one pea shooter rides a cart wherever the pointer leads it. The plan keeps it a
/// column out from the house in the row of the zombie nearest it, a row without a mower counted before one with a mower,
/// and stays with the zombie it fights until another is clearly nearer. Where the row's mower is spent, it backs off toward
/// the house ahead of the zombie, shooting all the way. It leaves a row that a burning roll is coming down or a zombie has
/// nearly reached, crosses no row that a roll is about to pass, and fetches each upgrade that hops on the lawn where no
/// roll or zombie will reach it first, while no zombie is near the house in a row without a mower, staying in the reach of
/// the arrow it leaves until that has burst, and going back to an arrow that it had to leave before then.
/// </summary>
public sealed class RiceRollPlan : StagePlan
{
    public override IEnumerable<string> Stages => ["RiceRollFlame"];

    /// <summary>Where the shooter waits, in world units: a column out from the house, which won more seeds than the door.</summary>
    private const float WaitX = -3.2f;

    /// <summary>Seconds of warning that a coming roll gives before the plan leaves its row.</summary>
    private const float Warning = 3.5f;

    private const float StrawSpeed = 1.6f;

    /// <summary>How far right of the shooter a rolling straw makes its row unsafe to cross, in world units.</summary>
    private const float CrossingGap = 2.4f;

    /// <summary>A zombie nearer the waiting place than this, in world units, is left to the lawn mower.</summary>
    private const float Reach = 1.6f;

    /// <summary>How far left the shooter backs off in a row whose mower is spent, in world units: the edge of its box.</summary>
    private const float Backstop = -4.6f;

    /// <summary>How far ahead of such a row's zombie the shooter keeps as it backs off, in world units.</summary>
    private const float Kite = 1.3f;

    /// <summary>A zombie nearer the backstop than this, in a row whose mower is spent, is left: it would eat the shooter.</summary>
    private const float LastStand = 0.9f;

    /// <summary>
    /// How much further off a zombie in a row whose mower stands counts, in world units: the mower takes it and all of its
    /// row at once, where every zombie of a spent row has to be shot.
    /// </summary>
    private const float Spare = 4.5f;

    /// <summary>How much nearer the house another zombie must be before the shooter leaves the one it fights, in world units.</summary>
    private const float Stick = 1;

    /// <summary>How near the backstop a zombie of a row without a mower keeps the shooter from an upgrade, in world units.</summary>
    private const float Urgent = 4;

    /// <summary>How far above or below an arrow the shooter is still in its reach, in world units.</summary>
    private const float Aside = 0.6f;

    /// <summary>Game seconds the shooter's cart takes for each world unit.</summary>
    private const float SecondsPerUnit = 0.3f;

    /// <summary>Game seconds an upgrade takes to burst once the shooter is in its reach.</summary>
    private const float Burst = 1;

    /// <summary>How far right of an upgrade a zombie makes its spot unsafe, in world units.</summary>
    private const float ZombieGap = 1.5f;

    /// <summary>The row of the zombie the shooter fights, or -1.</summary>
    private int _row = -1;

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

        // A zombie about to reach the shooter would eat it: its row is left to the lawn mower while the mower stands. Where the
        // mower is spent, the shooter fights it until the zombie is all but on it. The cart that the shooter rides is no row's.
        bool[] mowed = new bool[Battle.Rows];
        foreach (Trolleys mower in AllLive<Trolleys>().Where(mower => !mower.IsMoving && mower.Node.Parent != shooter.Node
                     && mower.GridY >= 0 && mower.GridY < Battle.Rows))
            mowed[mower.GridY] = true;
        List<ZombieBase> walking = [.. AllLive<ZombieBase>().Where(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY >= 0)];
        foreach (ZombieBase zombie in walking)
        {
            if (zombie.Position.X < Nearest(mowed[zombie.GridY]) && zombie.Position.X > WaitX - 1)
                burning[zombie.GridY] = true;
        }

        // An upgrade waits while a zombie nears the house in a row without a mower: on the way there and back it would walk in.
        bool pressed = walking.Any(zombie => !mowed[zombie.GridY] && zombie.Position.X < Backstop + Urgent);
        Vector2 target;
        if (!pressed && Upgrades().SelectMany(Spots).FirstOrDefault(at => Safe(at!.Value, shooter)) is { } upgrade)
            target = upgrade;
        else
        {
            float Far(ZombieBase zombie) => zombie.Position.X + (mowed[zombie.GridY] ? Spare : 0);
            List<ZombieBase> open = [.. walking.Where(zombie => !burning[zombie.GridY] && zombie.Position.X > Nearest(mowed[zombie.GridY]))
                .OrderBy(Far)];
            ZombieBase? first = open.FirstOrDefault();
            if (first is not null && open.FirstOrDefault(zombie => zombie.GridY == _row) is { } fought && Far(fought) < Far(first) + Stick)
                first = fought;
            _row = first?.GridY ?? -1;
            int here = Math.Max(0, RowOf(shooter.Position.Y));
            int row = first?.GridY ?? (burning[here] ? Enumerable.Range(0, Battle.Rows).Where(r => !burning[r]).OrderBy(r => Math.Abs(r - here)).FirstOrDefault(here) : here);
            float x = first is not null && !mowed[row] ? Math.Clamp(first.Position.X - Kite, Backstop, WaitX) : WaitX;
            target = new Vector2(x, GameLevelList.GetPlantPosition(0, row).Y);
        }

        // On its way it must not cross a row that a roll is about to pass through where it is.
        bool[] close = new bool[Battle.Rows];
        foreach (FlameStraw straw in AllLive<FlameStraw>())
        {
            int row = RowOf(straw.Node.Position.Y);
            float ahead = straw.Node.Position.X - shooter.Position.X;
            if (row >= 0 && ahead > -1.2f && ahead < (straw.IsMoving ? CrossingGap : 1.6f))
                close[row] = true;
        }
        int from = Math.Max(0, RowOf(shooter.Position.Y)), to = Math.Max(0, RowOf(target.Y));
        int step = Math.Sign(to - from);
        for (int row = from + step; step != 0 && row != to + step; row += step)
        {
            if (!close[row])
                continue;
            if (!close[from])
                return;
            int away = Enumerable.Range(0, Battle.Rows).Where(r => Math.Abs(r - from) == 1 && !close[r]).DefaultIfEmpty(from).First();
            target = new Vector2(shooter.Position.X, GameLevelList.GetPlantPosition(0, away).Y);
            break;
        }

        if (Vector2.Distance(shooter.Position, target) > 0.25f)
            game.Hold(target - PlantSteering.Grip, Pause);
    }

    /// <summary>
    /// Where the upgrades wait: an arrow that the shooter has touched first, since it waits where it fell until the shooter is
    /// in its reach and bursts over it a moment later, then the pickups that hop on the lawn.
    /// </summary>
    private static IEnumerable<(Vector2 At, bool Touched)> Upgrades() => AllLive<Escalate>().Select(arrow => (arrow.Node.Position, true))
        .Concat(AllLive<PlantEscalate>().Select(prop => (prop.Node.Position, false)));

    /// <summary>
    /// Where the shooter may stand for an upgrade: on a pickup, to touch it; about an arrow, anywhere its reach takes in, so
    /// that an arrow that fell at a row's edge may be waited for in the row beside.
    /// </summary>
    private static IEnumerable<Vector2?> Spots((Vector2 At, bool Touched) upgrade) => upgrade.Touched
        ? [upgrade.At, upgrade.At + new Vector2(0, Aside), upgrade.At - new Vector2(0, Aside)]
        : [upgrade.At];

    /// <summary>
    /// Whether the shooter may stand at the point until an upgrade there has burst: no roll coming down that row soon, and
    /// no zombie of that row about to reach it.
    /// </summary>
    private static bool Safe(Vector2 at, PlantBase shooter)
    {
        int row = Math.Max(0, RowOf(at.Y));
        float travel = Vector2.Distance(shooter.Position, at) * SecondsPerUnit + Burst;
        return !AllLive<FlameStraw>().Any(straw => RowOf(straw.Node.Position.Y) == row && straw.Node.Position.X > at.X - 1
                && (straw.IsMoving ? (straw.Node.Position.X - at.X) / StrawSpeed < travel + 1 : straw.Node.Position.X < at.X + 1))
            && !AllLive<ZombieBase>().Any(zombie => zombie.Health > 0 && !zombie.IsCorpse && zombie.GridY == row
                && zombie.Position.X > at.X - 0.5f && zombie.Position.X < at.X + ZombieGap);
    }

    /// <summary>How near the house a zombie may come before the shooter leaves its row: to the mower, or for good.</summary>
    private static float Nearest(bool mowed) => mowed ? WaitX + Reach : Backstop + LastStand;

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
