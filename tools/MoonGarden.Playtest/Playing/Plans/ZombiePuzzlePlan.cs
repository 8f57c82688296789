namespace MoonGarden.Playtest;

/// <summary>
/// Plays the puzzles in which the player sends the zombies: it takes the rows one at a time, the one with the least plant
/// health first, and sends one zombie at a time. A rubber pea bounces from one zombie to the next, so a pack only feeds
/// every pea all its strikes, while a lone zombie takes each pea once. Free prop cards go onto the zombie nearest the plants.
/// </summary>
public sealed class ZombiePuzzlePlan : StagePlan
{
    public override IEnumerable<string> Stages => ["IAmZombie1", "IAmZombie2"];

    private static readonly string[] Walkers = ["Ordzom", "Peazom", "Roadblock", "Skeleton", "WallNutzom", "Drums"];

    private static readonly string[] Props = ["Strengthen", "Rampage"];

    /// <summary>Zombies go in just right of the plants, the nearest column that a zombie card takes.</summary>
    private const int EntryColumn = 5;

    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game) || Battle.State != GameState.Fight || !CardList.Instance.Exists())
            return;
        if (TargetRow() is not { } row)
            return;

        List<ZombieBase> walkers = Walking(row);
        if (UseProp(game, walkers))
            return;
        if (walkers.Count == 0 && Cheapest() is { } kind)
            Battle.Plant(game, kind, EntryColumn, row);
    }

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

    /// <summary>Turns the zombie nearest the plants with a free prop card.</summary>
    private static bool UseProp(HeadlessGame game, List<ZombieBase> walkers)
    {
        foreach (string prop in Props)
        {
            ZombieBase? target = walkers.Where(zombie => (prop == "Rampage" ? zombie.Rampage : zombie.Strengthen) is { Length: > 0 })
                .OrderBy(zombie => zombie.Position.X).FirstOrDefault();
            if (target is null)
                continue;
            Card? card = CardList.Instance.Cards.FirstOrDefault(card => card.BiologyName == prop && card.IsCooldownComplete
                && card.GetFreeSun());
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
