using static MoonGarden.Game.Levels.LawnPlan;
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The lawn of each moon-rabbit defence series, and the rules of the three tiers.</summary>
internal static class MoonRabbit
{
    private static readonly int[] DuskSun = [300, 400, 800];

    /// <summary>The paths part, circle the rabbit and meet again behind it.</summary>
    public static GameLevel DivideMerge(int tier) => Series("DivideMerge", "分合之道", tier) with
    {
        towerDefenseProhibit = Cells((4, 2), (5, 2)),
        towerDefensePathList = BothSides(Path((9, 2), (6, 2), (6, 4), (1, 4), (1, 2), (4, 2))),
    };

    /// <summary>Two outer lanes, with two chances to cross from one to the other.</summary>
    public static GameLevel PhalanxEnemy(int tier) => Series("PhalanxEnemy", "方阵御敌", tier) with
    {
        towerDefenseProhibit = Cells((1, 2), (0, 2)),
        towerDefensePathList = BothSides(
            Path((9, 4), (7, 4), (7, 0), (4, 0), (4, 4), (1, 4), (1, 2)),
            Path((9, 4), (7, 4), (7, 0), (1, 0), (1, 2)),
            Path((9, 4), (4, 4), (4, 0), (1, 0), (1, 2)),
            Path((9, 4), (1, 4), (1, 2))),
    };

    /// <summary>The paths cross on their way to two rabbits in the corners.</summary>
    public static GameLevel TwinRabbits(int tier) => Series("TwinRabbits", "双兔临门", tier) with
    {
        towerDefenseProhibit = Cells((1, 0), (0, 0), (1, 4), (0, 4)),
        towerDefensePathList = BothSides(Path((9, 3), (5, 3), (5, 0), (1, 0))),
    };

    /// <summary>Twelve paths weave over nearly the whole lawn.</summary>
    public static GameLevel EveryInchLandValuable(int tier) => Series("EveryInchLandValuable", "寸土寸金", tier) with
    {
        towerDefenseProhibit = Cells((1, 2), (0, 2)),
        towerDefensePathList = BothSides(
            Path((9, 3), (7, 3), (7, 4), (5, 4), (5, 3), (3, 3), (3, 0), (1, 0), (1, 2)),
            Path((9, 3), (7, 3), (7, 4), (5, 4), (5, 1), (3, 1), (3, 2), (1, 2)),
            Path((9, 3), (7, 3), (7, 2), (5, 2), (5, 3), (3, 3), (3, 4), (1, 4), (1, 2)),
            Path((9, 3), (7, 3), (7, 2), (5, 2), (5, 1), (3, 1), (3, 0), (1, 0), (1, 2)),
            Path((9, 3), (7, 3), (7, 0), (5, 0), (5, 1), (3, 1), (3, 4), (1, 4), (1, 2)),
            Path((9, 3), (7, 3), (7, 0), (5, 0), (5, 3), (3, 3), (3, 2), (1, 2))),
    };

    /// <summary>The rabbit sits by the entrance; the paths pass it and double back.</summary>
    public static GameLevel JustStoneThrowAway(int tier) => Series("JustStoneThrowAway", "咫尺之遥", tier) with
    {
        towerDefenseProhibit = Cells((8, 2), (9, 2)),
        towerDefensePathList = BothSides(
            Path((9, 4), (5, 4), (5, 3), (4, 3), (4, 2), (8, 2)),
            Path((9, 3), (4, 3), (4, 2), (8, 2))),
    };

    /// <summary>Steel scarecrows stand on the bends of two stepped paths.</summary>
    public static GameLevel Indestructible(int tier) => AtDusk("Indestructible", "金刚不坏", tier) with
    {
        towerDefenseProhibit = Cells((1, 2), (2, 2)),
        towerDefensePathList = BothSides(Path((9, 2), (7, 2), (7, 3), (4, 3), (4, 4), (1, 4), (1, 2))),
        eventList = ["ScarecrowIndestructible"],
    };

    /// <summary>Both paths join the middle row, down which burning straw rolls.</summary>
    public static GameLevel BurningRabbit(int tier) => AtDusk("BurningRabbit", "火烧月兔", tier) with
    {
        towerDefenseProhibit = Cells((0, 2)),
        towerDefensePathList = BothSides(Path((9, 4), (8, 4), (8, 2), (0, 2))),
        eventList = ["BurningRabbitStraw"],
    };

    private static GameLevel AtDusk(string series, string title, int tier) =>
        Series(series, title, tier) with { map = MapList.GetMap("GrassDusk"), sun = DuskSun[tier - 1] };

    private static GameLevel Series(string series, string title, int tier)
    {
        GameLevel plain = Tier(series, title, tier) with
        {
            sun = 100,
            initialPower = 10,
            towerDefense = true,
            noTrolley = true,
            round = Rounds(2),
        };
        return tier switch
        {
            1 => plain,
            2 => plain with { sun = 200, gloveTime = -15, randomUpgrade = true },
            _ => plain with
            {
                gloveTime = -10,
                noSelectedCard = true,
                noUpgradeCard = true,
                needSunCard = true,
                needRadish = true,
                round = Rounds(3),
            },
        };
    }
}
