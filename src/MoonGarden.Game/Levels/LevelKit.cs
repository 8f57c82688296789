namespace MoonGarden.Game.Levels;

/// <summary>The vocabulary that levels are written in. Every call makes new lists.</summary>
internal static class LevelKit
{
    private static readonly string[] TierTitles = ["其一", "其二", "其三"];
    private static readonly AwardType[] TierTrophies = [AwardType.TrophyBronze, AwardType.TrophySilver, AwardType.TrophyGold];

    /// <summary>A level with the usual awards: a gold trophy and diamonds at first, then a purse of gold.</summary>
    public static GameLevel Stage(string key, string title, string map = "GrassDay", int diamonds = 1) => new()
    {
        pureName = key,
        name = key,
        title = title,
        map = MapList.GetMap(map),
        firstAwardType = AwardType.TrophyGold,
        firstCoinType = WalletManager.CoinType.Diamond,
        firstCoinCount = diamonds,
        secondAwardType = AwardType.Pocketbook,
        secondCoinType = WalletManager.CoinType.GoldCoin,
        secondCoinCount = 5,
    };

    /// <summary>Tier 1, 2 or 3 of a series, with the key, title and trophy that go with it.</summary>
    public static GameLevel Tier(string series, string title, int tier, string map = "GrassDay", int diamonds = 1) =>
        Stage($"{series}{tier}", $"{title}：{TierTitles[tier - 1]}", map, diamonds) with
        {
            pureName = series,
            firstAwardType = TierTrophies[tier - 1],
        };

    /// <summary>The first win gives a plant in place of the trophy and its coins.</summary>
    public static GameLevel Awarding(this GameLevel level, string plant, AwardType shownAs = AwardType.Card) =>
        level with { firstAwardType = shownAs, firstPlantName = plant, firstCoinType = default, firstCoinCount = 0 };

    /// <summary>No seed chooser, no sun and no upgrades: the player makes do with what the level hands out.</summary>
    public static GameLevel WithDealtCards(this GameLevel level) =>
        level with { noSelectedCard = true, noSun = true, noUpgrade = true };

    public static GameLevel WithConveyor(this GameLevel level, float interval) =>
        level.WithDealtCards() with { conveyor = true, conveyorInterval = interval };

    /// <summary>The rain that comes with every weather hazard.</summary>
    public static GameLevel WithDownpour(this GameLevel level) => level with { continuousRain = true, rainAmount = 7 };

    /// <summary>The pool of generated waves. Order matters: of equally cheap kinds the first fills up a wave.</summary>
    public static List<ZombieWeight> Kinds(params IEnumerable<string> names) => [.. names.Select(name => new ZombieWeight(name))];

    /// <summary>Rounds whose waves are left to the power budget.</summary>
    public static List<Round> Rounds(int count, int wavesEach = 10) =>
        Times(count, () => new Round(Times(wavesEach, () => new Wave([]))));

    /// <summary>Adds zombies to one wave. Rounds and waves count from 1.</summary>
    public static List<Round> Bringing(this List<Round> rounds, int round, int wave, params IEnumerable<Zombie> zombies)
    {
        rounds[round - 1].wave[wave - 1].zombie.AddRange(zombies);
        return rounds;
    }

    public static List<Round> BossAlone(string boss) => Rounds(1, wavesEach: 1).Bringing(1, 1, new Zombie(boss, 1));

    /// <summary>Reads the levels of the three upgrade paths from three digits, such as "021".</summary>
    public static List<int> Ability(string digits) => [.. digits.Select(digit => digit - '0')];

    public static ConveyorWeight Card(string plant, string ability, int weight = 1) => new(plant, Ability(ability), weight);

    public static BringOwnCard OwnPlant(string name) => new(CardType.Plant, name);

    public static BringOwnCard OwnZombie(string name) => new(CardType.Zombie, name);

    /// <summary>A plant that stands from the start. It wears the look of its highest path, the later one of a tie.</summary>
    public static PrePlanting Planted(string plant, string ability, int column, int row)
    {
        char top = ability.Max();
        string look = top == '0' ? "00" : $"{ability.LastIndexOf(top) + 1}{top}";
        return new(randomPlant: false, plant, Ability(ability), look, column, row, delay: 0);
    }

    private static List<T> Times<T>(int count, Func<T> make) => [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => make())];
}
