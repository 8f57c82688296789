namespace MoonGarden.Playtest;

/// <summary>
/// The boss fights that are open battles, fought as any field is, and more: every cherry bomb that the sun allows goes on
/// the boss once it stands on the lawn, and the free upgrade cards that fall from the sky raise the shooters of its row.
/// </summary>
/// <remarks>
/// The lord of the rice field comes down on a plant at every other leap, and on a cell of the right half at the others, so
/// against it the shooters keep to the house's half, and a few wall-nuts stand out as the plants it may crush without loss.
/// </remarks>
public class BossFieldPlan : FieldPlan
{
    public override IEnumerable<string> Stages => ["HellQueen1", "HellQueen2", "StrangePlace3"];

    private static bool RiceField => GameLevelList.Level.pureName == "StrangePlace";

    protected override int[] ShooterColumns => RiceField ? [1, 2, 3, 4, 0] : base.ShooterColumns;

    // The queen's fields are long: a third column of sunflowers pays for the shooters, chompers and bombs of the last waves.
    protected override int[] FlowerColumns => RiceField ? [0] : [0, 1, 2];

    protected override int NutColumn => RiceField ? 5 : base.NutColumn;

    protected override bool RaisesAlongOwnPath => RiceField;


    protected override string[] Choice => RiceField ? [Flower, Shooter, Cherry, Nut, Frost, "StarfruitGod"] : [.. base.Choice, Chomper];

    private const string Chomper = "Chomper";

    protected override string[] Shooters => RiceField ? [Shooter, Frost, "StarfruitGod"] : base.Shooters;

    protected override int Flowers => RiceField ? 5 : 12;

    // The doors and the waves after the boss press every row at once: a full row of shooters before any upgrade.
    protected override int ShootersBeforeUpgrades => 5;

    // The third level costs more than twice the first two for half again their peas: more shooters do more.
    protected override int ShooterLevel => RiceField ? 2 : base.ShooterLevel;

    // Where the purse is all the sun there is, a good part of it is kept for the plants that the boss crushes. In the
    // queen's fields, while a ghost or a ghost door stands, the sun of two cherry bombs is kept as well: a ghost floats
    // through the plants and its wisps burn the row's shooters as it comes, so a blast is what stops one that the fire has
    // not.
    protected override int Reserve => GameLevelList.Level.sun >= 10000 ? 2000
        : base.Reserve + (!RiceField && GhostAbout() ? GhostReserve : 0);

    private const int GhostReserve = 300;

    private static bool GhostAbout() =>
        AllLive<ZombieBase>().Any(z => z.Health > 0 && z.ZombieName.StartsWith("Ghost", StringComparison.Ordinal));

    protected override bool Special(HeadlessGame game) =>
        RaiseShooter(game) || EatADoor(game) || WallTheBoss(game) || BombTheBoss(game);

    /// <summary>A wall-nut in the queen's way, just in front of her, so that her sword cuts at it and not at the shooters.</summary>
    private bool WallTheBoss(HeadlessGame game)
    {
        if (RiceField || !Battle.IsReady(Nut) || Battle.Cost(Nut) > Battle.Sun || Boss() is not { } boss
            || boss.Position.X > LawnReach.LawnEdgeX - 1)
            return false;
        (int column, int row) = Cell(boss);
        foreach (int x in (int[])[column - 1, column - 2])
        {
            if (x < 0 || !Battle.IsFree(x, row))
                continue;
            Battle.Plant(game, Nut, x, row);
            return true;
        }
        return false;
    }

    /// <summary>A chomper before a ghost door: the door is swallowed whole, and its ghosts stop coming.</summary>
    private static bool EatADoor(HeadlessGame game)
    {
        if (!Battle.IsReady(Chomper) || Battle.Cost(Chomper) > Battle.Sun)
            return false;
        int columns = GameLevelList.Level.map.lawnListX.Count - 1;
        foreach (GhostDoor door in AllLive<GhostDoor>().Where(d => d.Health > 0 && !d.IsCorpse && d.GridY >= 0)
                     .OrderBy(d => d.Position.X))
        {
            (int column, int row) = Cell(door);
            foreach (int x in (int[])[column - 1, column, column - 2])
            {
                if (x >= 0 && x < columns && Battle.IsFree(x, row))
                {
                    Battle.Plant(game, Chomper, x, row);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>A falling upgrade card goes on the least raised shooter, of the boss's row first.</summary>
    private bool RaiseShooter(HeadlessGame game)
    {
        if (!CardSupportList.Instance.Exists()
            || CardSupportList.Instance.Cards.FirstOrDefault(c => c.BiologyName == "Escalate" && c.IsCooldownComplete && !c.IsHeld) is not { } card)
            return false;
        int bossRow = Boss()?.GridY ?? -1;
        PlantBase? target = (RiceField ? RicherFlower() : null) ?? AllLive<PlantBase>()
            .Where(p => Shooters.Contains(p.PlantName) && !p.GetPreview() && !p.IsInvalid && p.GridY >= 0 && p.Ability.Sum() < 6)
            .OrderBy(p => p.GridY == bossRow ? 0 : 1)
            .ThenBy(p => p.Ability.Sum())
            .ThenByDescending(p => p.GridX)
            .FirstOrDefault();
        if (target is null)
            return false;
        game.Click(card.Node);
        game.Click(Battle.CellCenter(target.GridX, target.GridY));
        return true;
    }

    /// <summary>On the rice field the sun is short: a sunflower already on its path of richer suns rises first.</summary>
    private static PlantBase? RicherFlower() => AllLive<PlantBase>()
        .Where(p => p.PlantName == Flower && !p.GetPreview() && !p.IsInvalid && p.GridY >= 0
            && p.Ability[0] < 3 && p.Ability[1] == 0 && p.Ability[2] == 0)
        .OrderByDescending(p => p.Ability[0])
        .FirstOrDefault();

    /// <summary>Damage a blast is worth before it is let off: a ghost door, or half the boss's share, or a crowd.</summary>
    private const float BlastWorth = 1500;

    private const int BlastDamage = 1800;

    /// <summary>
    /// A cherry bomb where it does the most: ghost doors first, as each calls ghosts for as long as it stands, then the boss,
    /// which takes half of a blast, then whatever crowds. Zombies about to reach the house are left to the field's own bombs.
    /// </summary>
    protected static bool BombTheBoss(HeadlessGame game)
    {
        if (!Battle.IsReady(Cherry) || Battle.Cost(Cherry) > Battle.Sun)
            return false;
        List<(ZombieBase Zombie, int Column, int Row)> targets = [.. AllLive<ZombieBase>()
            .Where(z => z.Health > 0 && !z.IsCorpse && z.GridY >= 0 && z.Position.X < LawnReach.LawnEdgeX - 0.3f)
            .Where(z => !(z is RiceDisaster && z.GetZombieState() == ZombieState.Skill))
            .Select(z => (z, Cell(z).X, Cell(z).Y))];
        if (targets.Any(t => t.Zombie.Position.X < -3.5f))
            return false;

        int columns = GameLevelList.Level.map.lawnListX.Count - 1;
        (int X, int Y, float Worth)? best = null;
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < Battle.Rows; y++)
            {
                if (!Battle.IsFree(x, y))
                    continue;
                float worth = targets.Where(t => Math.Abs(t.Column - x) <= 1 && Math.Abs(t.Row - y) <= 1).Sum(t => Worth(t.Zombie));
                if (best is null || worth > best.Value.Worth)
                    best = (x, y, worth);
            }
        }

        if (best is not { Worth: >= BlastWorth } blast)
            return false;
        Battle.Plant(game, Cherry, blast.X, blast.Y);
        return true;
    }

    private static float Worth(ZombieBase zombie)
    {
        float taken = MathF.Min(Lawn.Toughness(zombie), BlastDamage * (zombie.ZombieData?.explosionHarmRate ?? 1));
        return zombie switch
        {
            GhostDoor => taken * 1.5f,
            BossBase => taken * 2,
            // In the rice field the purse must also pay for every plant the lord crushes: blasts are for the lord alone.
            _ when RiceField => 0,
            _ => taken,
        };
    }

    protected static ZombieBase? Boss() =>
        AllLive<BossBase>().FirstOrDefault(boss => boss.Health > 0 && !boss.IsCorpse && boss.GridY >= 0);
}
