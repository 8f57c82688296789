namespace MoonGarden.Playtest;

/// <summary>
/// The boss fights that are open battles, fought as any field is, and more: every cherry bomb that the sun allows goes on
/// the boss once it stands on the lawn, and the free upgrade cards that fall from the sky raise the shooters of its row.
/// </summary>
/// <remarks>
/// The lord of the rice field comes down on a plant at every other leap, and on a cell of the right half at the others, so
/// against it the shooters keep to the house's half, and a few wall-nuts stand out as the plants it may crush without loss.
/// </remarks>
public sealed class BossFieldPlan : FieldPlan
{
    public override IEnumerable<string> Stages => ["HellQueen1", "HellQueen2", "StrangePlace1", "StrangePlace2", "StrangePlace3"];

    private static bool RiceField => GameLevelList.Level.pureName == "StrangePlace";

    protected override int[] ShooterColumns => RiceField ? [1, 2, 3, 4, 0] : base.ShooterColumns;

    protected override int[] FlowerColumns => RiceField ? [0] : base.FlowerColumns;

    protected override int NutColumn => RiceField ? 5 : base.NutColumn;

    protected override int Flowers => RiceField ? 5 : base.Flowers;

    protected override string[] Choice => RiceField ? [Flower, Shooter, Cherry, Nut, Frost, "StarfruitGod"] : base.Choice;

    protected override string[] Shooters => RiceField ? [Shooter, Frost, "StarfruitGod"] : base.Shooters;

    protected override int ShootersBeforeUpgrades => RiceField ? 5 : base.ShootersBeforeUpgrades;

    // The third level costs more than twice the first two for half again their peas: more shooters do more.
    protected override int ShooterLevel => RiceField ? 2 : base.ShooterLevel;

    // Where the purse is all the sun there is, a good part of it is kept for the plants that the boss crushes.
    protected override int Reserve => GameLevelList.Level.sun >= 10000 ? 2000 : base.Reserve;

    protected override bool Special(HeadlessGame game) => RaiseShooter(game) || BombTheBoss(game);

    /// <summary>A falling upgrade card goes on the least raised shooter, of the boss's row first.</summary>
    private bool RaiseShooter(HeadlessGame game)
    {
        if (!CardSupportList.Instance.Exists()
            || CardSupportList.Instance.Cards.FirstOrDefault(c => c.BiologyName == "Escalate" && c.IsCooldownComplete && !c.IsHeld) is not { } card)
            return false;
        int bossRow = Boss()?.GridY ?? -1;
        PlantBase? target = AllLive<PlantBase>()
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

    /// <summary>A cherry bomb on the boss, or beside it in its row, once it stands on the lawn.</summary>
    private static bool BombTheBoss(HeadlessGame game)
    {
        if (!Battle.IsReady(Cherry) || Battle.Cost(Cherry) > Battle.Sun || Boss() is not { } boss)
            return false;
        (int column, int row) = Cell(boss);
        if (boss.Position.X > LawnReach.LawnEdgeX - 0.5f || (boss is RiceDisaster && boss.GetZombieState() == ZombieState.Skill))
            return false;
        foreach (int x in (int[])[column, column - 1, column + 1])
        {
            if (x >= 0 && x < GameLevelList.Level.map.lawnListX.Count - 1 && Battle.IsFree(x, row))
            {
                Battle.Plant(game, Cherry, x, row);
                return true;
            }
        }
        return false;
    }

    private static ZombieBase? Boss() =>
        AllLive<BossBase>().FirstOrDefault(boss => boss.Health > 0 && !boss.IsCorpse && boss.GridY >= 0);
}
