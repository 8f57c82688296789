/*
 * Describes a two-round night level that awards SunShroom; it matches PuffShroomExperience except
 * for four newspaper kinds in place of the ghosts.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A night among newspaper readers that earns the sun-shroom.</summary>
public static class SunShroomExperience
{
    /// <summary>
    /// The with block applies to the result of Awarding, so the award is kept.
    /// </summary>
    public static GameLevel GetLevelData() =>
        Stage("SunShroomExperience", "阳光菇体验卡", "GrassNight").Awarding("SunShroom") with
        {
            sun = 500,
            initialPower = 10,
            round = Rounds(2),
            zombieWeightList = Kinds(
                "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed",
                "Newspaper", "NewspaperRed", "Newsmonument", "NewsmonumentRed"),
        };
}
