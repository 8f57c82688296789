/*
 * Builds the base level that each tier's GetLevelData then adjusts with its own zombies and
 * plants. A plant's method goes through Chosen for a seed chooser or Conveyed for a conveyor belt,
 * while GiftBox deals its cards by seed rain. Each "with" replaces a value whole, so the last one
 * applied wins, and a list set later must repeat the entries it wants to keep.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>What the three tiers of each plant trial have in common. A tier lasts as many rounds as its number.</summary>
internal static class Trial
{
    public static GameLevel PeaShooter(int tier) => Chosen("PeaShooter", "豌豆射手", tier, cards: ["PeaShooter", "SunFlower"]);

    public static GameLevel SunFlower(int tier) => Chosen("SunFlower", "向日葵", tier, cards: ["SunFlower"]);

    public static GameLevel CherryBomb(int tier, float interval) => Conveyed("CherryBomb", "樱桃炸弹", tier, interval);

    public static GameLevel WallNut(int tier) => Chosen("WallNut", "坚果墙", tier, cards: ["WallNut"]);

    public static GameLevel PotatoMine(int tier, float interval) =>
        Conveyed("PotatoMine", "土豆地雷", tier, interval) with { initialPower = 10 };

    public static GameLevel SnowShooter(int tier) =>
        Chosen("SnowShooter", "寒冰射手", tier, cards: ["SunFlower", "SnowShooter"]) with
        {
            prePlantingList = [Planted("SnowShooter", "000", 2, 2)],
        };

    /// <summary>
    /// This replaces the upgrade list from Chosen, so the chomper's own upgrades are listed again.
    /// Tier 2 adds WallNut11 and WallNut12.
    /// </summary>
    public static GameLevel Chomper(int tier) => Chosen("Chomper", "大嘴花", tier, cards: ["SunFlower", "Chomper", "WallNut"]) with
    {
        upgradeOptionalPlantList = [.. Upgrades("Chomper", upTo: tier), .. Upgrades("WallNut", upTo: tier, paths: 1)],
        prePlantingList = [Planted("Chomper", "000", 5, 1), Planted("Chomper", "000", 5, 3)],
    };

    /// <summary>
    /// Leaves initialPower and seedRainCooldown to the tiers, which set them.
    /// </summary>
    public static GameLevel GiftBox(int tier) => Tier("GiftBox", "植物礼盒", tier).WithDealtCards() with
    {
        seedRain = true,
        seedRainPlantWeights = [Card("GiftBox", $"{tier}00")],
        giftSunProbability = -10,
        gloveTime = -10,
        round = Rounds(tier),
    };

    /// <summary>
    /// At tier 1 the sunflower's limit is 0, which yields no upgrades; tier 3 offers them up to
    /// level 2.
    /// </summary>
    public static GameLevel StarfruitGod(int tier) =>
        Chosen("StarfruitGod", "蕴光杨桃", tier, cards: ["StarfruitGod", "SunFlower", "WallNut"]) with
        {
            map = MapList.GetMap("GrassDusk"),
            upgradeOptionalPlantList =
                [.. Upgrades("StarfruitGod", upTo: tier, paths: 1), .. Upgrades("SunFlower", upTo: tier - 1)],
            prePlantingList = [Planted("StarfruitGod", $"{tier}00", 2, 2)],
        };

    /// <summary>The seed chooser offers only a few cards, and the plant on trial upgrades as far as the tier's number.</summary>
    private static GameLevel Chosen(string plant, string title, int tier, List<string> cards) => Tier(plant, title, tier) with
    {
        sun = 100,
        initialPower = 9 + tier,
        round = Rounds(tier),
        preSelectedPlantList = [plant],
        cardOptionalType = CardOptionalType.Available,
        cardOptionalPlantList = cards,
        upgradeOptionalType = UpgradeOptionalType.Available,
        upgradeOptionalPlantList = [.. Upgrades(plant, upTo: tier)],
    };

    /// <summary>
    /// Sets no card weights, so the tier must supply conveyorPlantWeights.
    /// </summary>
    private static GameLevel Conveyed(string plant, string title, int tier, float interval) =>
        Tier(plant, title, tier, "GrassDayConveyor").WithConveyor(interval) with { waveCooldownTime = 3, round = Rounds(tier) };

    /// <summary>
    /// Names are plant, path, level, ordered by level first: Chomper up to 2 gives Chomper11,
    /// Chomper21, Chomper31, Chomper12, Chomper22, Chomper32. A negative upTo throws.
    /// </summary>
    private static IEnumerable<string> Upgrades(string plant, int upTo, int paths = 3) =>
        from level in Enumerable.Range(1, upTo)
        from path in Enumerable.Range(1, paths)
        select $"{plant}{path}{level}";
}
