/*
 * Describes the first jar level as a Stage with its own sun, coins, cards and jar table. The table
 * fills columns 6 to 8 over rows 0 to 4, so its 15 entries must each keep a distinct column and
 * row.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Three columns of jars: pea shooters against plain zombies.</summary>
public static class SmashingJar1
{
    /// <summary>
    /// The jars hold seven plants, seven zombies and one Escalate prop, and four of them are
    /// marked. The with block is applied after Stage returns, so its values replace whatever Stage
    /// set for the same members.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("SmashingJar1", "砸罐子：第1关", "GrassDayIAmZombie") with
    {
        sun = 200,
        noUpgradeCard = true,
        firstCoinType = WalletManager.CoinType.GoldCoin,
        firstCoinCount = 5,
        bringOwnCardList = [OwnPlant("Escalate")],
        jarArrangeList =
        [
            Jar.Plant(6, 0, "PeaShooter", "002"),
            Jar.Zombie(6, 1, "Roadblock"),
            Jar.Zombie(6, 2, "Ordzom"),
            Jar.Plant(6, 3, "PeaShooter", "200", marked: true),
            Jar.Plant(6, 4, "PeaShooter", "010"),

            Jar.Zombie(7, 0, "Roadblock"),
            Jar.Zombie(7, 1, "OrdzomRed", marked: true),
            Jar.Plant(7, 2, "PeaShooter", "020"),
            Jar.Plant(7, 3, "PeaShooter", "001"),
            Jar.Zombie(7, 4, "Roadblock"),

            Jar.Zombie(8, 0, "RoadblockRed", marked: true),
            Jar.Prop(8, 1, "Escalate"),
            Jar.Plant(8, 2, "PeaShooter", "100", marked: true),
            Jar.Zombie(8, 3, "Ordzom"),
            Jar.Plant(8, 4, "PeaShooter", "000"),
        ],
    };
}
