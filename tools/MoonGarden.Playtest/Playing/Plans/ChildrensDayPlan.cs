namespace MoonGarden.Playtest;

/// <summary>
/// The children's day: zombies at half health and half again as quick, in two rounds. The first round is lost or won on
/// the sun of its first minute, so a column of sunflowers goes in and each further one waits until one of them has its
/// first stage of richer suns; a mine lies ahead in each row that has no shooter yet, edge rows first, for the first child
/// to come down it; the mascot's blast goes at the zombie furthest along whenever its card is ready.
/// </summary>
public sealed class ChildrensDayPlan : StagePlan
{
    private const string Flower = "SunFlower", Mine = "PotatoMine";

    public override IEnumerable<string> Stages => ["SmallZombieBigTrouble"];

    /// <summary>Sunflowers grown before any row's first shooter, while no zombie has come past the middle of the lawn.</summary>
    private const int FlowersBeforeFire = 7;

    /// <summary>Sunflowers planted before the next one waits for a plain one to be raised.</summary>
    private const int FlowersBeforeRaising = 5;

    /// <summary>Where a mine waits for a row's first child: far enough out that it has risen when the child comes.</summary>
    private const int MineColumn = 6;

    /// <summary>World units that a child walks while a mine rises: half again a grown zombie's.</summary>
    private const float ChildMineLead = 7.5f;

    /// <summary>Rows given a mine first: the edge rows, whose first shooter comes last.</summary>
    private static readonly int[] MineRows = [0, 4, 3, 1, 2];

    // They walk half again as fast, so a mine in the way of a heavy one goes down that much further ahead of it.
    private readonly BestPlayer _best = new() { FlowersBeforeFire = FlowersBeforeFire, Haste = 1.5f };

    /// <summary>The sunflower being raised to its first stage.</summary>
    private PlantBase? _raising;

    public override void Act(HeadlessGame game)
    {
        if (Battle.State == GameState.Fight
            && (RaiseEarly(game) || (!(Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()) && (Mascot.Throw(game) || LayMine(game)))))
            return;
        _best.Act(game);
    }

    /// <summary>
    /// While the first sunflowers grow and no zombie has crossed the middle, once a column of them stands, a plain one is
    /// raised a stage before another is planted, and the sun is saved for it: the stage nearly triples a flower's suns for
    /// half again a flower's price.
    /// </summary>
    private bool RaiseEarly(HeadlessGame game)
    {
        int stage = IllustratedPlantDataList.GetIllustratedPlantData(Flower, "11").sun;
        PlantBase? Plain() => Planted(Flower).FirstOrDefault(flower => flower.Ability.Sum() == 0);
        if (_raising is null)
        {
            int flowers = Planted(Flower).Count();
            bool early = flowers < FlowersBeforeFire && Battle.LiveZombies().All(zombie => zombie.Position.X > 0);
            if (!early || flowers < FlowersBeforeRaising || Plain() is null)
                return false;
            if (Battle.Sun < stage)
                return true;
        }
        return UpgradeGesture(game, ref _raising, () => Battle.Sun >= stage ? Plain() : null, _ => 0);
    }

    /// <summary>A mine laid in a row that has no shooter and no mine yet, where no child is so near that it would come
    /// before the mine has risen.</summary>
    private static bool LayMine(HeadlessGame game)
    {
        if (!Battle.IsReady(Mine) || Battle.Sun < Battle.Cost(Mine))
            return false;
        Lawn lawn = Lawn.Read();
        int[] mines = Battle.PlantsByRow(Mine);
        float x = Battle.CellCenter(MineColumn, 0).X;
        foreach (int row in MineRows.Where(row => row < Battle.Rows))
        {
            if (mines[row] == 0 && lawn.Fire[row] == 0 && Battle.IsFree(MineColumn, row)
                && !lawn.Zombies.Any(zombie => zombie.GridY == row && zombie.Position.X < x + ChildMineLead))
            {
                Battle.Plant(game, Mine, MineColumn, row);
                return true;
            }
        }
        return false;
    }
}
