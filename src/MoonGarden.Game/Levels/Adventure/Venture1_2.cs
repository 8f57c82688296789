using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The first hats; the mascot joins the player.</summary>
public static class Venture1_2
{
    public static GameLevel GetLevelData() => Chapter.GardenDay(2).Awarding("Quincelet", AwardType.Quincelet) with
    {
        round = Rounds(1),
        zombieWeightList = Kinds("Ordzom", "Roadblock"),
    };
}
