namespace MoonGarden.Playtest;

// Upgrades: what the first days' guides ask for, and later a stronger shooter whenever there is sun to spare.
public sealed partial class BestPlayer
{
    /// <summary>The furthest the shooters are taken along their first path.</summary>
    private const int MostLevel = 3;

    /// <summary>What the player is upgrading now, and the level its first path should reach.</summary>
    private (PlantBase? Plant, Card? Card, int Level)? _goal;

    /// <summary>One gesture toward an upgrade; false when there is none to make.</summary>
    private bool Upgrades(HeadlessGame game)
    {
        if (!Upgrade.Instance.Exists())
            return false;
        Upgrade panel = Upgrade.Instance;

        if (_goal is { } goal && !Alive(goal))
            _goal = null;
        _goal ??= Wish();
        if (_goal is not { } wanted)
        {
            if (panel.GetUnfold())
                ClickIfShown(game, "UpgradeClose");
            return panel.GetUnfold();
        }

        if (!panel.GetUnfold() || (wanted.Plant is not null && !panel.IsOpenFor(wanted.Plant))
            || (wanted.Card is not null && !panel.IsOpenFor(wanted.Card)))
        {
            Open(game, wanted);
            return true;
        }

        List<int> ability = wanted.Plant?.Ability ?? wanted.Card!.GetAbility();
        string kind = wanted.Plant?.PlantName ?? wanted.Card!.BiologyName;
        int path = PathOf(kind);
        UpgradePath? row = panel.Rows.Row(path);
        bool mascot = kind == Card.Mascot;
        bool stuck = row is null || (!mascot && row.Marker != "") || (row.NeedUnlock && !row.CostEnable && !mascot)
            || (!row.NeedUnlock && !row.SunEnough && !mascot);
        if (ability[path] >= wanted.Level || stuck)
        {
            _goal = null;
            ClickIfShown(game, "UpgradeClose");
            return true;
        }

        game.Press(path switch { 1 => Key.W, 2 => Key.E, _ => Key.Q });
        return true;
    }

    /// <summary>What the guide waits for; else the shooter in the most pressed row, when there is sun to spare.</summary>
    private static (PlantBase?, Card?, int)? Wish()
    {
        string? waiting = PromptText.Instance.Exists() ? PromptText.Instance.CloseCondition : null;
        switch (waiting)
        {
            case "UpgradeCardQuincelet":
                return CardOf(Card.Mascot) is { } mascot ? (null, mascot, 1) : null;
            case "UpgradeCard":
                return CardOf(Shooter) is { } card ? (null, card, 1) : null;
            case "UpgradePlant":
                PlantBase? first = Planted(Shooter).FirstOrDefault() ?? Planted(Flower).FirstOrDefault();
                return first is null || Battle.Sun < StageSun(first.PlantName, 1) ? null : (first, null, first.Ability[0] + 1);
        }

        return null;
    }

    /// <summary>For each kind of shooter in the row, the one with the weakest volley that a stage of its path can still
    /// raise, if the stage is bought or the coins are there to buy it.</summary>
    private static IEnumerable<PlantBase> UpgradesIn(int row) => Planted(Shooter).Concat(Planted(Snow))
        .Where(plant => plant.GridY == row && Level(plant) < MostLevel && plant.Ability.Sum() == Level(plant)
            && CanBuy(plant.PlantName, Level(plant) + 1))
        .GroupBy(plant => plant.PlantName)
        .Select(kind => kind.OrderBy(Level).ThenByDescending(plant => plant.GridX).First());

    /// <summary>The path a kind is taken along: the first, but for the snow shooter, whose piercing shards and their
    /// splinters far outdo the frost balls of its first path.</summary>
    private static int PathOf(string plant) => plant == Snow ? 2 : 0;

    /// <summary>How far the plant has come along the path it is taken along.</summary>
    private static int Level(PlantBase plant) => plant.Ability[PathOf(plant.PlantName)];

    private static bool CanBuy(string plant, int level)
    {
        string stage = $"{PathOf(plant) + 1}{level}";
        return GameManager.Instance.IsPlantLevelUnlocked(plant, stage)
            || WalletManager.Instance.CurrentMoney >= IllustratedPlantDataList.GetIllustratedPlantData(plant, stage).unlockCost;
    }

    /// <summary>A click on the plant with an empty hand, or a long press on the card.</summary>
    private static void Open(HeadlessGame game, (PlantBase? Plant, Card? Card, int Level) goal)
    {
        if (goal.Plant is { } plant)
            game.Click(plant.Node.Find("Body")!);
        else
            game.Hold(HeadlessGame.MiddleOf(goal.Card!.Node), 1);
    }

    private static bool Alive((PlantBase? Plant, Card? Card, int Level) goal) =>
        goal.Plant is { } plant ? plant.Exists() && !plant.IsInvalid : goal.Card.Exists();

    private static Card? CardOf(string plant) => CardList.Instance.Exists()
        ? CardList.Instance.Cards.FirstOrDefault(card => card.BiologyName == plant)
        : null;

    private static int StageSun(string plant, int level) =>
        IllustratedPlantDataList.GetIllustratedPlantData(plant, $"{PathOf(plant) + 1}{level}").sun;

    /// <summary>The mascot, when the guide asks for it: anywhere on the lawn, as it pops at once.</summary>
    private static bool PlantMascot(HeadlessGame game)
    {
        if (PromptText.Instance.Exists() && PromptText.Instance.CloseCondition == "PlantingPlantQuincelet" && Battle.IsReady(Card.Mascot))
        {
            Battle.Plant(game, Card.Mascot, 4, 2);
            return true;
        }

        return false;
    }
}
