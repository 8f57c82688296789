/*
 * Describes a two-round night level that awards PuffShroom, with four ghost kinds among its ten
 * zombie kinds.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A night among ghosts that earns the puff-shroom.</summary>
public static class PuffShroomExperience
{
    /// <summary>
    /// The with block applies to the result of Awarding, so the award is kept.
    /// </summary>
    public static GameLevel GetLevelData() =>
        Stage("PuffShroomExperience", "小喷菇体验卡", "GrassNight").Awarding("PuffShroom") with
        {
            sun = 500,
            initialPower = 10,
            round = Rounds(2),
            zombieWeightList = Kinds(
                "Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums",
                "DrumsRed", "Ghost", "GhostRed", "GhostEvil", "GhostEvilRed"),
        };
}
