using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The player steers a wall-nut and bats rubber peas back at the zombies.</summary>
public static class WallNutCounterattack
{
    public static GameLevel GetLevelData() =>
        Stage("WallNutCounterattack", "坚果反击", "GrassDayConveyor").WithDealtCards() with
        {
            initialPower = 10,
            wallNut = true,
            noShovel = true,
            noGlove = true,
            waveCooldownTime = 3,
            round = Rounds(2),
            zombieWeightList = Kinds("Ordzom", "OrdzomRed", "Roadblock"),
        };
}
