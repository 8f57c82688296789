using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Training against plant zombies, for the bronze trophy.</summary>
public static class PlantZombie1
{
    public static GameLevel GetLevelData() => Training.PlantZombie(tier: 1) with
    {
        zombieWeightList = Kinds("Peazom", "PeazomGreen"),
    };
}
