using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Stars fall on a field of scarecrows; the star fruit joins the player.</summary>
public static class LandFallingStars
{
    public static GameLevel GetLevelData() =>
        Stage("LandFallingStars", "星陨之地", "GrassDusk").Awarding("StarfruitGod") with
        {
            sun = 200,
            initialPower = 22,
            round = Rounds(2),
            zombieWeightList = Kinds(
                "OrdzomRed", "RoadblockRed", "DrumsRed", "SkeletonRed", "SkeletonKnight", "SkeletonKnightRed", "WallNutzomRed"),
            eventList = ["LandFallingStarsFall", "LandFallingStarsScarecrow"],
        };
}
