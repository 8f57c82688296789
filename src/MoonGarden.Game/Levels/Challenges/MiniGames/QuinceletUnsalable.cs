using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>A glut of mascots: one is ready every second, and only wall-nuts stand beside them.</summary>
public static class QuinceletUnsalable
{
    public static GameLevel GetLevelData() => Stage("QuinceletUnsalable", "榅桲滞销", "GrassDayConveyor") with
    {
        initialPower = 32,
        noSun = true,
        waveCooldownTime = 3,
        plantCooldownList = new() { ["Quincelet"] = 1 },
        cardOptionalType = CardOptionalType.Available,
        cardOptionalPlantList = ["WallNut"],
        round = Rounds(1).Bringing(round: 1, wave: 10, [new("OrdzomRed", 3), new("RoadblockRed", 2), new("DrumsRed", 1)]),
        zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock", "RoadblockRed", "Drums", "DrumsRed"),
    };
}
