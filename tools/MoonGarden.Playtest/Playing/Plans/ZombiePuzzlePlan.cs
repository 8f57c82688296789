namespace MoonGarden.Playtest;

/// <summary>
/// Plays the puzzles in which the player sends the zombies: it takes the rows one at a time, the one with the fewest
/// plants first. A lone zombie melts in five shooters' fire, so it sends a whole pack at once, as many as the sun pays
/// for, and then feeds the pack with the sun of every plant that it eats. Free prop cards go onto the zombie nearest the
/// plants; bought ones only when the pack is big, since a prop costs four plain zombies.
/// </summary>
public sealed class ZombiePuzzlePlan : StagePlan
{
    public override IEnumerable<string> Stages => ["IAmZombie1", "IAmZombie2"];

    private static readonly string[] Walkers = ["Ordzom", "Peazom", "Roadblock", "Skeleton", "WallNutzom", "Drums"];

    private static readonly string[] Props = ["Strengthen", "Rampage"];

    /// <summary>Zombies go in just right of the plants, the nearest column that a zombie card takes.</summary>
    private const int EntryColumn = 5;

    /// <summary>Zombies in the target row after which a bought prop is worth more than another walker.</summary>
    private const int CrowdForProp = 3;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight || !CardList.Instance.Exists())
            return;
        if (TargetRow() is not { } row)
            return;

        List<ZombieBase> walkers = Walking(row);
        if (UseProp(game, walkers, free: true))
            return;
        if (walkers.Count >= CrowdForProp && UseProp(game, walkers, free: false))
            return;

        // With no pack in the row, one look sends everything that the sun pays for, so that they arrive together. With no
        // zombie left and no sun on its way, the sun in hand is all there will be: waiting for more would wait for ever.
        bool more = AllLive<Sun>().Count > 0 || AllLive<ZombieBase>().Any(zombie => zombie.Health > 0 && !zombie.IsCorpse);
        int sent = 0;
        while (sent < MostInALook && Cheapest() is { } kind && (walkers.Count > 0 || sent > 0 || Battle.Sun >= PackSun || !more))
        {
            Battle.Plant(game, kind, EntryColumn, row);
            sent++;
        }
    }

    /// <summary>Sun that a new pack waits for: all that the first turn gives, less what a first plant pays back.</summary>
    private const int PackSun = 400;

    private const int MostInALook = 12;

    /// <summary>The zombie card that pays the most toughness for its sun, since the row's peas must chew through it all.</summary>
    private static string? Cheapest() => Walkers
        .Select(kind => Battle.ReadyCard(kind))
        .Where(card => card is not null && card.GetSun() <= Battle.Sun)
        .OrderByDescending(card => Toughness(card!.BiologyName) / card!.GetSun())
        .Select(card => card!.BiologyName)
        .FirstOrDefault();

    /// <summary>Health that a zombie of the kind loses before it falls: its body down to the corpse mark, and its armour.</summary>
    private static float Toughness(string kind) => ZombieKinds.Find(kind)?.Stats is { } stats
        ? stats.health - stats.healthThreshold + stats.healthOne + stats.healthTwo
        : 0;

    /// <summary>Turns the zombie nearest the plants with a prop card, a free one or one paid for.</summary>
    private static bool UseProp(HeadlessGame game, List<ZombieBase> walkers, bool free)
    {
        foreach (string prop in Props)
        {
            ZombieBase? target = walkers.Where(zombie => (prop == "Rampage" ? zombie.Rampage : zombie.Strengthen) is { Length: > 0 })
                .OrderBy(zombie => zombie.Position.X).FirstOrDefault();
            if (target is null)
                continue;
            Card? card = CardList.Instance.Cards.FirstOrDefault(card => card.BiologyName == prop && card.IsCooldownComplete
                && card.GetFreeSun() == free && (free || card.GetSun() <= Battle.Sun));
            if (card is null)
                continue;
            game.Click(card.Node);
            game.Click(target.Position);
            return true;
        }
        return false;
    }

    /// <summary>The row that zombies already walk in, else the one whose plants have the least health to chew through and
    /// then the weakest shooters; always one whose brain stands.</summary>
    private static int? TargetRow()
    {
        List<PlantBase> plants = AllLive<PlantBase>().Where(plant => !plant.GetPreview() && !plant.IsInvalid && plant.GridY >= 0).ToList();
        return Enumerable.Range(0, Battle.Rows)
            .Where(row => plants.Any(plant => plant is Brain && plant.GridY == row))
            .OrderByDescending(row => Walking(row).Count > 0)
            .ThenBy(row => plants.Where(plant => plant is not Brain && plant.GridY == row).Sum(plant => plant.Health))
            .ThenBy(row => plants.Where(plant => plant is not Brain && plant.GridY == row).Sum(plant => 1 + plant.Ability.Sum()))
            .Select(row => (int?)row)
            .FirstOrDefault();
    }

    private static List<ZombieBase> Walking(int row) =>
        AllLive<ZombieBase>().Where(zombie => zombie.GridY == row && zombie.Health > 0 && !zombie.IsCorpse).ToList();
}
