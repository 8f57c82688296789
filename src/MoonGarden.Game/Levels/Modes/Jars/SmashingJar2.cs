/*
 * Describes the second jar level, a full grid of 25 jars over columns 4 to 8 and rows 0 to 4. It
 * starts from a bare GameLevel instead of Stage, so it has to supply its own names, title and map,
 * and any member it leaves out keeps GameLevel's default.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Five columns of jars, played for the trophy alone: no win pays any coins.</summary>
public static class SmashingJar2
{
    /// <summary>
    /// The name must stay unique among the listed levels, because Stages uses it as the lookup key.
    /// The grid holds ten plants, ten zombies, three props and two sun jars with a count of 8 each;
    /// four jars are marked, two on each side.
    /// </summary>
    public static GameLevel GetLevelData() => new()
    {
        pureName = "SmashingJar2",
        name = "SmashingJar2",
        title = "砸罐子：第2关",
        map = MapList.GetMap("GrassDayIAmZombie"),
        noUpgradeCard = true,
        bringOwnCardList = [OwnPlant("Escalate"), OwnPlant("Restore")],
        jarArrangeList =
        [
            Jar.Plant(4, 0, "PeaShooter", "000"),
            Jar.Plant(4, 1, "PeaShooter", "200", marked: true),
            Jar.Suns(4, 2, count: 8),
            Jar.Suns(4, 3, count: 8),
            Jar.Zombie(4, 4, "Roadblock"),

            Jar.Zombie(5, 0, "Polevaulter"),
            Jar.Plant(5, 1, "WallNut", "100"),
            Jar.Prop(5, 2, "Escalate"),
            Jar.Zombie(5, 3, "PeazomRed"),
            Jar.Plant(5, 4, "PeaShooter", "010", marked: true),

            Jar.Prop(6, 0, "Restore"),
            Jar.Plant(6, 1, "PotatoMine", "310"),
            Jar.Zombie(6, 2, "SkeletonKnightRed"),
            Jar.Zombie(6, 3, "GhostRed"),
            Jar.Plant(6, 4, "PeaShooter", "002"),

            Jar.Plant(7, 0, "SnowShooter", "300"),
            Jar.Zombie(7, 1, "GhostEvil"),
            Jar.Zombie(7, 2, "DrumsRed", marked: true),
            Jar.Zombie(7, 3, "OrdzomRed"),
            Jar.Plant(7, 4, "WallNut", "020"),

            Jar.Zombie(8, 0, "WallNutzom", marked: true),
            Jar.Prop(8, 1, "Escalate"),
            Jar.Plant(8, 2, "PeaShooter", "100"),
            Jar.Plant(8, 3, "SnowShooter", "011"),
            Jar.Zombie(8, 4, "SkeletonKnight"),
        ],
    };
}
