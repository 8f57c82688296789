using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against plant zombies, for the gold trophy.</summary>
public static class PlantZombie3
{
    public static GameLevel GetLevelData() => Training.PlantZombie(tier: 3) with
    {
        zombieWeightList = Kinds("Peazom", "PeazomGreen", "PeazomYellow", "PeazomRed", "WallNutzom", "WallNutzomRed"),
    };
}
