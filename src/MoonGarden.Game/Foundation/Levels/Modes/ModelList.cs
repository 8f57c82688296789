/*
 * Holds the fixed table of game modes and their levels, and answers which mode a mode name, level
 * name or stage key belongs to. The private builders at the end run while the table is made: they
 * turn a name, a title and a prerequisite into a tile with its conditions and tip. Lookups pass a
 * test to Find, which scans the modes in table order, so position in the table matters. A level
 * name has no tier digit while a stage key has one if the level is tiered, so callers must pick
 * the lookup that fits. The selected mode is the one value here that changes.
 */
namespace MoonGarden.Game;

/// <summary>The catalogue of game modes. A name that it does not know leads to the first mode.</summary>
public static class ModelList
{
    /// <summary>
    /// Used in the chapter's title and in the tip of each tile that waits for one of its days, so
    /// both change together.
    /// </summary>
    private const string Garden = "兔屋花园";
    private const string Paddy = "暮色稻田";

    /// <summary>
    /// The first entry doubles as the fallback of Find, so putting another mode at the top changes
    /// what unknown names lead to. Conditions refer to levels by key, as plain text: renaming a
    /// level means changing the conditions that name it too.
    /// </summary>
    public static readonly IReadOnlyList<Model> list =
    [
        // The interlude opens after the garden's last day, here as on the chapter screen.
        new("Other", "其他", ModelType.Other, [Untiered("UnlockTianwaiVisitor", "间章：天外来客", GardenDay(20))]),
        new("Venture1", Garden, ModelType.Venture, Days("Venture1", 20, shownAfter: "")),
        new("Venture2", Paddy, ModelType.Venture, Days("Venture2", 7, shownAfter: "Venture1_20")),
        new("PlantTrials", "植物试炼", ModelType.Challenge,
        [
            Tiered("PeaShooter", "豌豆射手", GardenDay(1)),
            Tiered("SunFlower", "向日葵", GardenDay(1)),
            Tiered("CherryBomb", "樱桃炸弹", GardenDay(4)),
            Tiered("WallNut", "坚果墙", GardenDay(6)),
            Tiered("PotatoMine", "土豆地雷", GardenDay(9)),
            Tiered("SnowShooter", "寒冰射手", GardenDay(12)),
            Tiered("Chomper", "大嘴花", GardenDay(15)),
            Tiered("GiftBox", "植物礼盒", GardenDay(18)),
            Tiered("StarfruitGod", "蕴光杨桃", new("LandFallingStars", "天外来客：星陨之地")),
        ]),
        new("BOSSChallenge", "BOSS挑战", ModelType.Challenge,
        [
            Tiered("HellQueen", "决战女皇", GardenDay(20)),
            Tiered("StrangePlace", "诡谲之地", PaddyDay(7)),
        ]),
        new("RandomMode", "随机模式", ModelType.Challenge,
        [
            Tiered("RandomGiftBox", "随机礼盒", GardenDay(18)),
            Tiered("RandomUpgrade", "随机升级", GardenDay(18)),
            Tiered("SuperRandom", "超级随机", GardenDay(18)),
        ]),
        new("MiniGames", "迷你游戏", ModelType.Challenge,
        [
            Untiered("QuinceletUnsalable", "榅桲滞销", GardenDay(6)),
            Untiered("WallNutCounterattack", "坚果反击", GardenDay(6)),
            Untiered("MiddleGateSniper", "中门对狙", GardenDay(9)),
            Untiered("SmallZombieBigTrouble", "僵尸儿童节", GardenDay(18)),
            Untiered("AcidRain", "酸雨", GardenDay(19)),
            Untiered("Thunderstorms", "雷暴", GardenDay(19)),
            Untiered("Hurricane", "飓风", GardenDay(19)),
            Untiered("OvercomingTribulation", "渡劫", GardenDay(19)),
            Untiered("SteelScarecrow", "金刚稻草人", PaddyDay(1)),
            Untiered("CrowSwarmAttack", "捅了鸟窝", PaddyDay(2)),
            Untiered("RiceRollFlame", "稻卷焰袭", PaddyDay(3)),
        ]),
        new("ZombieTraining", "僵尸特训", ModelType.Challenge,
        [
            Tiered("RampageZombie", "暴走僵尸", GardenDay(6)),
            Tiered("PlantZombie", "植物僵尸", GardenDay(9)),
            Tiered("SkeletonCorps", "骷髅兵团", GardenDay(12)),
            Tiered("GhostRaid", "幽灵来袭", GardenDay(15)),
            Tiered("ZombieGames", "僵尸运动会", GardenDay(18)),
            Tiered("WholeAttacked", "全军出击", GardenDay(19)),
        ]),
        new("UltimateDefense", "极致防线", ModelType.Challenge, []),
        new("DefendMoonRabbit", "保卫月兔", ModelType.Challenge,
        [
            Tiered("DivideMerge", "分合之道", GardenDay(2)),
            Tiered("PhalanxEnemy", "方阵御敌", GardenDay(6)),
            Tiered("TwinRabbits", "双兔临门", GardenDay(10)),
            Tiered("EveryInchLandValuable", "寸土寸金", GardenDay(14)),
            Tiered("JustStoneThrowAway", "咫尺之遥", GardenDay(18)),
            Tiered("Indestructible", "金刚不坏", PaddyDay(1)),
            Tiered("BurningRabbit", "火烧月兔", PaddyDay(3)),
        ]),
        new("TianwaiVisitor", "天外来客", ModelType.Challenge,
        [
            Untiered("LandFallingStars", "星陨之地", new("UnlockTianwaiVisitor", "间章：天外来客")),
            Untiered("PuffShroomExperience", "小喷菇体验卡", PaddyDay(7)),
            Untiered("SunShroomExperience", "阳光菇体验卡", PaddyDay(7)),
        ]),
        new("IAmZombie", "我是僵尸", ModelType.Zombie, [new("IAmZombie1", "第1关"), new("IAmZombie2", "第2关")]),
        new("SmashingJar", "砸罐子", ModelType.Jar, [new("SmashingJar1", "第1关"), new("SmashingJar2", "第2关")]),
        new("SurvivalMode", "生存模式", ModelType.Survival, [new("SurvivalDay", "生存：白天")]),
    ];

    /// <summary>The mode whose list of levels is shown next.</summary>
    public static string currentModel { get; set; } = "Venture1";

    /// <summary>
    /// Resolves the name anew on each call, so a change of currentModel takes effect at the next
    /// call, and an unknown name yields the first mode.
    /// </summary>
    public static Model GetCurrentModel() => GetModelByName(currentModel);

    public static Model GetModelByName(string modelName) => Find(model => model.name == modelName);

    /// <summary>Takes a level's name, which has no tier digit.</summary>
    public static Model GetModelByLevel(string levelName) => Find(model => model.level.Any(level => level.name == levelName));

    /// <summary>
    /// Takes a full key, tier digit included: "GhostRaid2" finds ZombieTraining, but "GhostRaid"
    /// matches no key and falls back to the first mode. For untiered levels such as "Venture1_3"
    /// key and name are the same.
    /// </summary>
    public static Model GetModelByStage(string stageKey) => Find(model => model.StageKeys.Contains(stageKey));

    /// <summary>The level that follows in the same mode; empty after the last.</summary>
    public static string GetNextLevelName(string currentLevelName) => GetModelByLevel(currentLevelName).level
        .SkipWhile(level => level.name != currentLevelName)
        .ElementAtOrDefault(1)?.name ?? "";

    /// <summary>
    /// Returns stage keys, not bare names: a tiered level adds three entries, such as "Chomper1",
    /// "Chomper2" and "Chomper3", and an untiered one adds its name. The list is built on each
    /// call, so the caller may change it.
    /// </summary>
    public static List<string> GetAllLevelNames() => [.. list.SelectMany(model => model.StageKeys)];

    /// <summary>
    /// Returns the first match in table order. The fallback list[0] is evaluated on each call, even
    /// when a match exists, so the table must not be empty.
    /// </summary>
    private static Model Find(Func<Model, bool> matches) => list.FirstOrDefault(matches, list[0]);

    /// <summary>A chapter: each day appears once the day before is won, and the last is the boss's.</summary>
    private static Level[] Days(string chapter, int count, string shownAfter) =>
    [
        .. Enumerable.Range(1, count).Select(day => new Level($"{chapter}_{day}", $"第{day}天")
        {
            showCondition = day == 1 ? shownAfter : $"{chapter}_{day - 1}",
            isBossLevel = day == count,
        }),
    ];

    /// <summary>
    /// Sets the unlock condition and leaves showCondition empty, so the tile is not hidden while it
    /// is locked. GardenDay(4), for example, gives the condition "Venture1_4" and a tip that quotes
    /// the title of that day.
    /// </summary>
    private static Level Untiered(string name, string title, Prerequisite after) =>
        new(name, title) { unlockCondition = after.StageKey, conditionTip = $"完成“{after.Title}”解锁" };

    /// <summary>
    /// StageKeys is computed from the flag at each read, so setting it on the copy is enough to
    /// give three keys. The one unlock condition covers all three tiers.
    /// </summary>
    private static Level Tiered(string name, string title, Prerequisite after) =>
        Untiered(name, title, after) with { isMultiDifficulty = true };

    /// <summary>
    /// The key must match what Days builds for the chapter, so the day has to lie within 1 to 20,
    /// the count passed there. Nothing checks this.
    /// </summary>
    private static Prerequisite GardenDay(int day) => new($"Venture1_{day}", $"{Garden}：第{day}天");

    /// <summary>
    /// Here the day has to lie within 1 to 7, the length of the second chapter.
    /// </summary>
    private static Prerequisite PaddyDay(int day) => new($"Venture2_{day}", $"{Paddy}：第{day}天");

    /// <summary>
    /// StageKey is what gets compared with cleared stages, so a tiered prerequisite would need its
    /// tier digit. Title is used only in the tip.
    /// </summary>
    private readonly record struct Prerequisite(string StageKey, string Title);
}
