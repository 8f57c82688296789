namespace MoonGarden.Playtest;

/// <summary>
/// The burning rabbit's gold tier. Every card comes from a radish and the middle row, where the zombies walk eight of their
/// eleven steps, burns whatever is planted on it. So the mascot pops radishes the moment they grow, sun radishes too, since
/// four standing stop the crop; shooters stand on the top and bottom rows, where the roads come in, with wall-nuts on the
/// roads in front of them to hold the zombies there; and the sun goes into the shooters whose shots cross the rows: rubber
/// peas, which bounce from the zombie they strike to any other on the lawn, and the star god's homing stars.
/// </summary>
public sealed class BurningRabbitPlan : StagePlan
{
    private const string Shooter = "PeaShooter", Snow = "SnowShooter", Star = "StarfruitGod", Puff = "PuffShroom", Nut = "WallNut",
        Cherry = "CherryBomb", Mine = "PotatoMine", Chomper = "Chomper", Flower = "SunFlower", Shroom = "SunShroom", Lobber = "Moonrabbit";

    public override IEnumerable<string> Stages => ["BurningRabbit3"];

    /// <summary>The row the straws roll down.</summary>
    private const int StrawRow = 2;

    /// <summary>The plain blast of the mascot, and of a cherry bomb.</summary>
    private const int MascotBlast = 500, CherryBlast = 1800;

    /// <summary>Steps left to the rabbit at which a zombie takes a held cherry bomb.</summary>
    private const int Door = 4;

    /// <summary>Share of its health under which a wall-nut is raised, which puts it back whole.</summary>
    private const float WornNut = 0.4f;

    /// <summary>Columns ahead of a chomper in its row clear of walkers before the glove carries it to a tough radish.</summary>
    private const float Clear = 2;

    /// <summary>Game seconds a free cherry bomb is held for a crowd or a zombie at the door; the card fades after twenty.</summary>
    private const float CherryHold = 14;

    private readonly Dictionary<Card, float> _cardSeen = [];
    private PlantBase? _upgrading;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight)
            return;
        Watch();
        _ = FreeCard(game) || Harvest(game, MascotBlast, StrawRow, Clear) || Mascot(game) || Upgrades(game);
    }

    /// <summary>For each walker, when it last stepped on to a new point of its road, and how long the step before took.</summary>
    private readonly Dictionary<ZombieBase, (float At, int Step, float Pace)> _steps = [];

    /// <summary>Game seconds a step takes a zombie whose pace is not yet seen: about a plain zombie's.</summary>
    private const float PlainPace = 5;

    /// <summary>Game seconds from the rabbit at which a zombie takes the mascot before any radish: the mascot's own cooldown.</summary>
    private const float DoorSeconds = 20;

    private void Watch()
    {
        float now = (float)Time.Now;
        foreach (ZombieBase walker in Walkers())
        {
            if (!_steps.TryGetValue(walker, out var seen))
                _steps[walker] = (now, walker.TargetPath, PlainPace);
            else if (walker.TargetPath != seen.Step)
                _steps[walker] = (now, walker.TargetPath, (now - seen.At) / Math.Max(1, walker.TargetPath - seen.Step));
        }
        foreach (ZombieBase gone in _steps.Keys.Where(zombie => !zombie.Exists() || zombie.Health <= 0 || zombie.IsCorpse).ToList())
            _steps.Remove(gone);
    }

    /// <summary>Game seconds before the walker reaches the rabbit at the pace of its last step, or slower while it stands.</summary>
    private float Eta(ZombieBase walker)
    {
        if (!_steps.TryGetValue(walker, out var seen))
            return StepsLeft(walker) * PlainPace;
        float standing = (float)Time.Now - seen.At;
        return StepsLeft(walker) * MathF.Max(seen.Pace, standing) - standing;
    }

    /// <summary>
    /// A zombie near the door first; else the radishes one blast pops, those that give a card counting double; else it wears
    /// down a radish too tough for one blast, since a zombie not yet near the door still has the shooters' stars and peas to
    /// meet; with no radish, the zombie furthest down the burning row.
    /// </summary>
    private bool Mascot(HeadlessGame game)
    {
        if (!Battle.IsReady(Card.Mascot) || (Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()))
            return false;
        List<ZombieBase> walkers = Walkers();
        (int X, int Y)? cell = null;
        if (walkers.Where(zombie => Eta(zombie) <= DoorSeconds).MinBy(Eta) is { } door)
            cell = BlastCell(door);
        cell ??= RadishBlastCell(1, MascotBlast, reach: 1);
        cell ??= RadishBlastCell(1, int.MaxValue, reach: 1);
        if (cell is null && walkers.Where(zombie => zombie.GridY == StrawRow).MaxBy(Progress) is { } walker)
            cell = BlastCell(walker);
        if (cell is not { } at)
            return false;
        Battle.Plant(game, Card.Mascot, at.X, at.Y);
        return true;
    }


    /// <summary>
    /// A free cell on the zombie's next point or about it. A vaulter that has not yet jumped goes over whatever stands on its
    /// road, out of reach in the air, so for that one the cells beside its road come first.
    /// </summary>
    private static (int X, int Y)? BlastCell(ZombieBase target)
    {
        (int tx, int ty) = Next(target);
        bool vaults = target is Polevaulter { AlreadyJumped: false };
        return new[] { (0, 0), (-1, 0), (1, 0), (0, 1), (0, -1), (-1, 1), (-1, -1), (1, 1), (1, -1) }
            .Select(d => (X: tx + d.Item1, Y: ty + d.Item2))
            .Where(c => c.X >= 0 && c.X < Columns && c.Y >= 0 && c.Y < Battle.Rows && Battle.IsFree(c.X, c.Y))
            .OrderBy(c => vaults && Road(c.X, c.Y) ? 1 : 0)
            .Select(c => ((int X, int Y)?)c).FirstOrDefault();
    }

    /// <summary>A free card that a radish left, planted where its kind does most; a cherry bomb is held for a worthy blast.</summary>
    private bool FreeCard(HeadlessGame game)
    {
        if (!CardSupportList.Instance.Exists())
            return false;
        foreach (Card card in CardSupportList.Instance.Cards)
        {
            _cardSeen.TryAdd(card, (float)Time.Now);
            if (Place(card.BiologyName, (float)Time.Now - _cardSeen[card]) is not { } at)
                continue;
            game.Click(card.Node);
            game.Click(Battle.CellCenter(at.X, at.Y));
            return true;
        }
        return false;
    }

    private static (int X, int Y)? Place(string plant, float held) => plant switch
    {
        Cherry => CherryCell(held),
        Nut => NutCell() ?? SpareCell(),
        Mine => MineCell() ?? SpareCell(),
        Chomper => BesideRadish(MascotBlast, StrawRow) ?? JawsCell() ?? ShooterCell(),
        Puff => PuffCell() ?? SpareCell(),
        Star => SideCell() ?? SpareCell(),
        Flower or Shroom => SpareCell(),
        _ => ShooterCell() ?? SpareCell(),
    };

    /// <summary>
    /// A zombie at the door or a crowd of three; else radishes worth two (a card radish alone will do); once the card is about
    /// to fade, whatever is furthest along.
    /// </summary>
    private static (int X, int Y)? CherryCell(float held)
    {
        List<ZombieBase> walkers = Walkers();
        ZombieBase? target = walkers.Where(zombie => StepsLeft(zombie) <= Door
                || walkers.Count(other => Vector2.Distance(other.Position, zombie.Position) < 1.4f) >= 3)
            .MaxBy(Progress);
        if (target is not null)
            return BlastCell(target);
        if (RadishBlastCell(1, CherryBlast, reach: 2) is { } crop && (held > CherryHold || RadishWorth(crop) >= 2))
            return crop;
        return held > CherryHold && walkers.MaxBy(Progress) is { } last ? BlastCell(last) : null;
    }

    private static int RadishWorth((int X, int Y) cell) => AllLive<Radish>()
        .Where(r => !r.IsProduced && r.Health is > 0 and <= CherryBlast && Math.Abs(r.GridX - cell.X) <= 1 && Math.Abs(r.GridY - cell.Y) <= 1)
        .Sum(r => r is RadishPlant ? 2 : 1);

    /// <summary>
    /// The edge rows, top and bottom, from the left: a shooter there sees the zombies of its road for two cells where they come
    /// in, and every radish of its row. The pea zombies coming in shoot down whatever stands there, so past the first shooter
    /// of an edge row the rest stand beside the burning row, which sees a zombie for one cell, unless a wall-nut where the road
    /// comes in takes the peas.
    /// </summary>
    private static (int X, int Y)? ShooterCell()
    {
        int[] shooters = Shooters();
        bool Shielded(int y) => PlantingManager.Instance.GetPlants(Columns - 2, y).Any(plant => plant.PlantName == Nut);
        return Best((x, y) => !Open(x, y) || x > Columns - 3 ? float.NaN
            : (IsEdge(y) ? (Shielded(y) || shooters[y] == 0 ? 10 : 4) : 5) - shooters[y] * 2 - x * 0.1f);
    }

    /// <summary>
    /// Beside the burning row, from the left, for a star god: it fires unbidden from its second stage and its homing stars
    /// find the zombies anywhere, so it stands where the pea zombies coming in on the edge rows do not shoot it down.
    /// </summary>
    private static (int X, int Y)? SideCell()
    {
        int[] shooters = Shooters();
        return Best((x, y) => !Open(x, y) || x > Columns - 3 ? float.NaN : (IsEdge(y) ? 5 : 10) - shooters[y] * 2 - x * 0.1f);
    }

    private static bool IsEdge(int y) => y == 0 || y == Battle.Rows - 1;

    /// <summary>The cell just short of where a road comes in, which a puff reaches, on the entry rows first.</summary>
    private static (int X, int Y)? PuffCell() => Best((x, y) => Open(x, y) && x is 6 or 7 && y != StrawRow
        ? (y == 0 || y == Battle.Rows - 1 ? 2 : 1) + x * 0.1f - Battle.PlantsByRow(Puff)[y] : float.NaN);

    /// <summary>
    /// Just left of the road's turn, where a chomper swallows what steps in front of it: the entry rows first, unless a
    /// wall-nut there keeps the zombies a cell beyond its reach.
    /// </summary>
    private static (int X, int Y)? JawsCell() => Best((x, y) => Open(x, y) && x == 7 && y != StrawRow && !Road(x, y)
        ? (y == 0 || y == Battle.Rows - 1) && !PlantingManager.Instance.GetPlants(x + 1, y).Any() ? 2 : 1 : float.NaN);

    /// <summary>
    /// Where a road comes in, on the first cell of the lawn it crosses: the zombies stop to eat it in front of the shooters
    /// of that row. The row with more shooters first.
    /// </summary>
    private static (int X, int Y)? NutCell()
    {
        int[] shooters = Shooters();
        return Best((x, y) => Open(x, y) && x == 8 && (y == 0 || y == Battle.Rows - 1) ? shooters[y] : float.NaN);
    }

    /// <summary>On the roads where they come in, off the burning row, where no zombie stands yet.</summary>
    private static (int X, int Y)? MineCell()
    {
        HashSet<(int, int)> taken = [.. Walkers().Select(Next)];
        return Best((x, y) => Open(x, y) && Road(x, y) && !taken.Contains((x, y)) ? (y == StrawRow + 1 || y == StrawRow - 1 ? 2 : 1) : float.NaN);
    }

    /// <summary>A cell no shooter wants: the right edge beside the roads, then the rows beside the burning one from the right.</summary>
    private static (int X, int Y)? SpareCell() => Best((x, y) => Open(x, y) && !Road(x, y)
        ? (x == 9 ? 20 : 0) + (y == StrawRow + 1 || y == StrawRow - 1 ? 10 : 0) + x : float.NaN);

    private static int[] Shooters()
    {
        var rows = new int[Battle.Rows];
        foreach (string kind in new[] { Shooter, Snow, Star, Lobber })
        {
            int[] count = Battle.PlantsByRow(kind);
            for (int y = 0; y < rows.Length; y++)
                rows[y] += count[y];
        }
        return rows;
    }

    private bool Upgrades(HeadlessGame game) => UpgradeGesture(game, ref _upgrading, Wish, PathOf);

    /// <summary>
    /// The stages each kind is raised through, one path a step, from 0. A pea shooter's rubber peas bounce on from the zombie
    /// they strike to any other on the lawn, and doubled they bounce twice as often; a snow shooter's shards burst into
    /// splinters that cross the rows; a wall-nut's armour puts it back whole and at its top gives it a sword; a sunflower's
    /// first stage nearly triples its suns and its song, at the top, quickens every plant. A second path stops at its first
    /// stage once another is past it.
    /// </summary>
    private static readonly Dictionary<string, int[]> Course = new()
    {
        [Shooter] = [2, 2, 0, 2],
        [Snow] = [2, 2, 1, 2],
        [Star] = [0, 0, 0],
        [Nut] = [0, 0, 0, 2],
        [Flower] = [0, 1, 1, 1],
        [Puff] = [0],
        [Lobber] = [0],
    };

    /// <summary>The path of the plant's next stage on its course, from 0; -1 once it has run it.</summary>
    private static int PathOf(PlantBase plant)
    {
        if (!Course.TryGetValue(plant.PlantName, out int[]? course))
            return -1;
        var levels = new int[3];
        foreach (int path in course)
        {
            if (++levels[path] > plant.Ability[path])
                return path;
        }
        return -1;
    }

    /// <summary>
    /// The plant to raise next, once the sun pays for it: a worn wall-nut, then the shooters that reach the burning row, the
    /// cheapest stage first; the sun waits for those rather than go into anything less.
    /// </summary>
    private static PlantBase? Wish()
    {
        var wishes = AllLive<PlantBase>()
            .Where(plant => !plant.GetPreview() && !plant.IsInvalid && plant.GridX >= 0 && plant.GridY >= 0 && PathOf(plant) >= 0)
            .Select(plant => (Plant: plant, Rank: Rank(plant), Stage: Buyable(plant, PathOf(plant))))
            .Where(wish => wish.Rank > 0 && wish.Stage is not null)
            .OrderByDescending(wish => wish.Rank).ThenBy(wish => wish.Stage!.Value.sun)
            .ToList();
        return wishes.FirstOrDefault() is { Plant: { } plant, Stage: { } stage, Rank: int rank }
            && stage.sun + (rank > 1 ? 0 : Purse) <= Battle.Sun ? plant : null;
    }

    /// <summary>
    /// Sun kept back from anything but the shooters: with this much in hand every radish that grows gives a card, and it waits
    /// for the shooter that one of them may bring.
    /// </summary>
    private const int Purse = 1500;

    /// <summary>How soon a plant is raised; 0 for never.</summary>
    private static int Rank(PlantBase plant) => plant.PlantName switch
    {
        Nut => plant.Health < plant.PlantData.health * WornNut ? 4 : 1,
        Shooter or Star => 3,
        Snow => 2,
        Flower => plant.Ability.Sum() == 0 ? 2 : 1,
        _ => 1,
    };

    /// <summary>The plant's next stage along the path, where it has one and the player has it or can pay to unlock it.</summary>
    private static IllustratedPlantData? Buyable(PlantBase plant, int path)
    {
        string key = $"{path + 1}{plant.Ability[path] + 1}";
        return plant.Ability[path] < 3 && IllustratedPlantDataList.GetIllustratedPlantData(plant.PlantName, key) is { } stage
            && (GameManager.Instance.IsPlantLevelUnlocked(plant.PlantName, key) || WalletManager.Instance.CurrentMoney >= stage.unlockCost)
            ? stage : null;
    }

    private static int Columns => PlantingManager.Instance.CountX;

    /// <summary>Free, and not where the straws roll.</summary>
    private static bool Open(int x, int y) => y != StrawRow && Battle.IsFree(x, y);

    private static bool Road(int x, int y) =>
        GameLevelList.Level.towerDefensePathList.Any(path => path.Any(point => point[0] == x && point[1] == y));

    private static List<ZombieBase> Walkers() => [.. AllLive<ZombieBase>()
        .Where(zombie => zombie is not Radish && zombie.Health > 0 && !zombie.IsCorpse && zombie.PathList is { Count: > 0 })];

    private static float Progress(ZombieBase zombie) => (float)zombie.TargetPath / zombie.PathList!.Count;

    private static int StepsLeft(ZombieBase zombie) => zombie.PathList!.Count - zombie.TargetPath;

    /// <summary>The point a walker is heading for.</summary>
    private static (int X, int Y) Next(ZombieBase zombie)
    {
        List<int> point = zombie.PathList![Math.Min(zombie.TargetPath, zombie.PathList.Count - 1)];
        return (point[0], point[1]);
    }

}
