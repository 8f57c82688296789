/*
 * Builds the plant records in code, with their numbers and titles but without the almanac's prose.
 * Records lists the kinds: Plant, Special and PropCard each make a base record, and Upgrades puts
 * the stages of that kind after it. IllustratedPlantDataList calls Records, passes each record
 * through PlantTexts.AddTo and indexes the result by name, path and level, so a repeated
 * combination throws while that class initialises. A stage's place in the table is its identity:
 * moving a line or a stage changes its path or level, and with it the key that finds its prose and
 * names it in the profile.
 */
using Stage = (string Title, int Health, int Sun, int Coins);

namespace MoonGarden.Game;

/// <summary>The numbers of every plant kind and upgrade stage.</summary>
internal static class PlantTable
{
    // Under a kind, one line a path. A stage is (title, health added, sun to apply it, coins to unlock it).
    public static IllustratedPlantData[] Records() =>
    [
        .. Upgrades(Plant("PeaShooter", "豌豆射手", "GrassDay", health: 300, sun: 100, cooldown: 7.5f, cell: (1, 1)),
            [("双发豌豆", 0, 100, 1000), ("军事火力", 0, 250, 2000), ("豌豆长官", 200, 850, 3500)],
            [("支离破碎", 0, 95, 850), ("豌豆巨星", 0, 265, 1900), ("势不可挡", 200, 925, 3100)],
            [("豌豆弹弹乐", 0, 85, 550), ("精准弹射", 0, 225, 1850), ("超级弹射", 200, 825, 2650)]),

        .. Upgrades(Plant("SunFlower", "向日葵", "GrassDay", health: 300, sun: 50, cooldown: 7.5f, cell: (2, 1)),
            [("炽阳共振", 0, 75, 960), ("圣辉光环", 0, 350, 2250), ("太阳化身", 300, 1000, 4200)],
            [("欢乐生产", 0, 90, 860), ("向日歌手", 0, 550, 2150), ("闪耀歌星", 200, 1250, 5000)],
            [("见习魔女", 0, 95, 580), ("魔女传承", 0, 325, 1880), ("暗夜魔女", 100, 1050, 3250)]),

        .. Upgrades(Plant("CherryBomb", "樱桃炸弹", "GrassDay", health: 300, sun: 150, cooldown: 50, cell: (3, 1))
                with { cooldownInit = 50 },
            [("迷你樱桃", 0, 85, 720), ("兄弟齐心", 0, 150, 1560), ("全副武装", 0, 250, 3250)],
            [("自我封印", 0, 75, 680), ("连体共生", 0, 200, 1950), ("共生主权", 0, 560, 4210)],
            [("地狱穿刺", 0, 80, 840), ("极寒渊狱", 0, 260, 1760), ("恶魔之手", 0, 380, 2890)]),

        .. Upgrades(Plant("WallNut", "坚果墙", "GrassDay", health: 4000, sun: 50, cooldown: 30, cell: (4, 1)),
            [("坚韧之铠", 2000, 75, 950), ("意志之盾", 2000, 175, 1880), ("勇气之剑", 0, 350, 2360)],
            [("坚果护卫", 500, 55, 720), ("坚果冲锋队", 500, 260, 2400), ("坚果精锐队", 500, 500, 3270)],
            [("荆棘反伤", 0, 85, 910), ("绝命爆刺", 0, 250, 1430), ("淬毒棘刺", 0, 475, 2600)]),

        .. Upgrades(Special("WallNutMini", "迷你坚果", "GrassDay", health: 800),
            [("坚韧之铠", 400, 0, 0), ("意志之盾", 400, 0, 0), ("勇气之剑", 0, 0, 0)],
            [("坚果护卫", 0, 0, 0), ("坚果冲锋队", 200, 0, 0), ("坚果精锐队", 0, 0, 0)],
            [("荆棘反伤", 0, 0, 0), ("绝命爆刺", 0, 0, 0), ("淬毒棘刺", 0, 0, 0)]),

        .. Upgrades(Plant("PotatoMine", "土豆地雷", "GrassDay", health: 300, sun: 25, cooldown: 30, cell: (5, 1)),
            [("雷霆充能", 0, 25, 800), ("高压闪电", 0, 125, 2150), ("链式霹雳", 0, 475, 2700)],
            [("地脉潜行", 0, 10, 500), ("震源爆破", 0, 250, 2680), ("余爆回响", 0, 500, 4120)],
            [("空间魔法", 0, 35, 1250), ("灵能弹幕", 0, 180, 1700), ("幻移灵矢", 0, 555, 3660)]),

        .. Upgrades(Plant("SnowShooter", "寒冰射手", "GrassDay", health: 300, sun: 175, cooldown: 7.5f, cell: (6, 1)),
            [("冰晶魔法", 0, 85, 950), ("冰暴之术", 0, 185, 2150), ("凝霜法阵", 100, 650, 3200)],
            [("冰原之力", 0, 115, 1050), ("极寒领域", 0, 245, 2360), ("凛冬王座", 300, 625, 3500)],
            [("霜华贯穿", 0, 150, 1010), ("裂冰散射", 0, 200, 1680), ("冰华绽裂", 100, 450, 2440)]),

        .. Upgrades(Plant("Chomper", "大嘴花", "GrassDay", health: 300, sun: 150, cooldown: 15, cell: (7, 1)),
            [("铁齿铜牙", 200, 125, 1100), ("毒牙弹舱", 500, 250, 2100), ("超载涡轮", 500, 450, 2650)],
            [("深渊巨噬", 0, 200, 1290), ("黑洞力场", 0, 225, 2360), ("坍灭裂空", 200, 525, 2900)],
            [("亡骸重构", 0, 100, 1180), ("残暴尸骸", 0, 185, 1900), ("彼岸苏生", 500, 750, 4250)]),

        .. Upgrades(Plant("GiftBox", "植物礼盒", "GrassDay", health: 300, sun: 100, cooldown: 7.5f, cell: (8, 1)),
            [("稀有礼盒", 0, 100, 1000), ("史诗礼盒", 0, 200, 2000), ("传说礼盒", 0, 300, 3000)]),

        .. Upgrades(Special("Quincelet", "榅桲", "GrassDay", health: 100, sun: 0, cooldown: 20, cell: (10, 1))
                with { cooldownInit = 5, singlePathUpgrade = true },
            [("阳光榅桲", 0, 0, 888), ("治愈榅桲", 0, 0, 888), ("魔法榅桲", 0, 0, 888)],
            [("寒冰榅桲", 0, 0, 888), ("闪电榅桲", 0, 0, 888), ("剧毒榅桲", 0, 0, 888)]),

        .. Upgrades(Plant("PuffShroom", "小喷菇", "GrassNight", health: 300, sun: 0, cooldown: 7.5f, cell: (1, 2)),
            [("超级孢子", 0, 50, 850), ("孢子炸弹", 0, 180, 1750), ("孢雾弥漫", 0, 450, 2800)],
            [("星空之眼", 0, 45, 780), ("孢子天星", 0, 220, 2150), ("孢子震星", 0, 610, 4200)]),

        .. Upgrades(Plant("SunShroom", "阳光菇", "GrassNight", health: 300, sun: 25, cooldown: 7.5f, cell: (2, 2)),
            [("萤光璀璨", 0, 45, 850), ("萤火飘随", 0, 100, 2000), ("流萤纷飞", 100, 450, 3650)],
            [("闪耀星芒", 0, 50, 1000), ("星芒使者", 0, 195, 1800), ("圣洁星使", 100, 650, 3850)]),

        Special("Brain", "脑子", null, health: 300),
        PropCard("Rampage", "暴走", PropType.Zombie, cell: (1, 1)),
        PropCard("Strengthen", "强化", PropType.Zombie, cell: (2, 1)),
        PropCard("Escalate", "升级", PropType.Plant, cell: (3, 1)),
        PropCard("Restore", "还原", PropType.Plant, cell: (4, 1)),

        .. Upgrades(Plant("StarfruitGod", "蕴光杨桃", "GrassDusk", health: 300, sun: 150, cooldown: 7.5f, cell: (1, 5))
                with { isFlash = true },
            [("流光杨桃", 0, 220, 1500), ("超级杨桃", 0, 460, 2500), ("究极杨桃大帝", 200, 1000, 3500)]),

        .. Upgrades(Plant("Moonrabbit", "月兔菇", "GrassNight", health: 300, sun: 150, cooldown: 7.5f, cell: (2, 5))
                with { isFlash = true },
            [("小兔画家", 0, 260, 1200), ("妙笔生花", 0, 520, 2400), ("灵心绘梦", 100, 860, 3600)]),

        .. Upgrades(Special("EdibleRadish", "小型萝卜", "GrassNight", health: 500),
            [("中型萝卜", 500, 0, 0), ("中型萝卜", 250, 0, 0), ("巨型萝卜", 250, 0, 0)]),
    ];

    /// <summary>
    /// Makes a base record: path and pathLevel are left at 0, so "PeaShooter" gets the key
    /// "PeaShooter00". The prose fields stay null until PlantTexts.AddTo fills them. Rarer values
    /// such as cooldownInit or isFlash are not parameters; the table sets them in a "with" after
    /// the call and before Upgrades copies the record.
    /// </summary>
    private static IllustratedPlantData Plant(
        string name, string title, string? scenario, int health, int sun, float cooldown, (int Column, int Row) cell) => new()
    {
        plantName = name, plantNickName = title, scenario = scenario,
        health = health, sun = sun, cooldown = cooldown, coordinate = new(cell.Column, cell.Row),
    };

    /// <summary>A kind that the player cannot choose. It shares its cell with an ordinary plant.</summary>
    private static IllustratedPlantData Special(
        string name, string title, string? scenario, int health, int sun = 0, float cooldown = 0, (int, int) cell = default) =>
        Plant(name, title, scenario, health, sun, cooldown, cell) with { plantType = PlantType.Prop, special = true };

    /// <summary>
    /// Builds on Special, so the card is also marked special and has plantType Prop; that keeps it
    /// out of GetFirstLevelPlants, while isProp brings it into GetPropList. The cards share one set
    /// of numbers: 100 health, 200 sun and a 10 second cooldown. Their cells start again from (1,
    /// 1), which PeaShooter has too, so a cell alone does not identify a record.
    /// </summary>
    private static IllustratedPlantData PropCard(string name, string title, PropType side, (int, int) cell) =>
        Special(name, title, null, health: 100, sun: 200, cooldown: 10, cell) with { isProp = true, propType = side };

    /// <summary>
    /// Yields the kind, then its stages path by path, numbered from 1 by position. PeaShooter's
    /// second line starts with 95 sun and 850 coins, which becomes path 2, level 1. Health and sun
    /// are what the stage adds, not totals: IllustratedPlantDataList sums them, so PeaShooter with
    /// the whole third path costs 100 + 85 + 225 + 825 = 1235 sun. What is not reset here passes
    /// from the kind to its stages, such as scenario, special and isFlash. Cooldowns, cell and
    /// singlePathUpgrade are cleared and must be read from the base record.
    /// </summary>
    private static IEnumerable<IllustratedPlantData> Upgrades(IllustratedPlantData kind, params Stage[][] paths) =>
    [
        kind,
        .. paths.SelectMany((stages, pathIndex) => stages.Select((stage, levelIndex) => kind with
        {
            path = pathIndex + 1, pathLevel = levelIndex + 1,
            plantNickName = stage.Title, health = stage.Health, sun = stage.Sun, unlockCost = stage.Coins,
            cooldown = 0, cooldownInit = 0, coordinate = default, singlePathUpgrade = false,
        })),
    ];
}
