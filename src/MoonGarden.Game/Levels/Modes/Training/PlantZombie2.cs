using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against plant zombies, for the silver trophy.</summary>
public static class PlantZombie2
{
    public static GameLevel GetLevelData() => Training.PlantZombie(tier: 2) with
    {
        zombieWeightList = Kinds("Peazom", "PeazomGreen", "PeazomYellow", "WallNutzom"),
    };
}
