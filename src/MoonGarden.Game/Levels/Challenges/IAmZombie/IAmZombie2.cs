/*
 * Lays out a fixed garden of five columns by five rows, one Planted call to a cell, and hands the
 * player six zombie cards and two plant cards. The awards are the ones Stage sets.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The player sends six kinds of zombie into a fixed garden of shooters and wall-nuts.</summary>
public static class IAmZombie2
{
    /// <summary>
    /// Planted takes the ability digits, then the column and the row, and works out the look from
    /// the digits. "102" has its highest digit, 2, in third place and gives "32"; "101" is a tie
    /// that the later path wins, giving "31"; "000" gives "00". The blocks go by column, with rows
    /// 0 to 4 in order.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("IAmZombie2", "我是僵尸：第2关", "GrassDayIAmZombie") with
    {
        sun = 500,
        rampageCardProbability = 0.25f,
        strengthenCardProbability = 0.25f,
        bringOwnCardList =
        [
            OwnZombie("Ordzom"), OwnZombie("Roadblock"), OwnZombie("Drums"),
            OwnZombie("Peazom"), OwnZombie("WallNutzom"), OwnZombie("Skeleton"),
            OwnPlant("Rampage"), OwnPlant("Strengthen"),
        ],
        prePlantingList =
        [
            Planted("PeaShooter", "100", 0, 0),
            Planted("SnowShooter", "002", 0, 1),
            Planted("PeaShooter", "002", 0, 2),
            Planted("SnowShooter", "000", 0, 3),
            Planted("WallNut", "100", 0, 4),

            Planted("WallNut", "000", 1, 0),
            Planted("SnowShooter", "020", 1, 1),
            Planted("PeaShooter", "101", 1, 2),
            Planted("PeaShooter", "102", 1, 3),
            Planted("PeaShooter", "200", 1, 4),

            Planted("SnowShooter", "003", 2, 0),
            Planted("WallNut", "020", 2, 1),
            Planted("WallNut", "300", 2, 2),
            Planted("PeaShooter", "010", 2, 3),
            Planted("SnowShooter", "013", 2, 4),

            Planted("WallNut", "002", 3, 0),
            Planted("PeaShooter", "300", 3, 1),
            Planted("WallNut", "000", 3, 2),
            Planted("SnowShooter", "201", 3, 3),
            Planted("WallNut", "002", 3, 4),

            Planted("PeaShooter", "000", 4, 0),
            Planted("SnowShooter", "030", 4, 1),
            Planted("WallNut", "300", 4, 2),
            Planted("PeaShooter", "002", 4, 3),
            Planted("SnowShooter", "110", 4, 4),
        ],
    };
}
