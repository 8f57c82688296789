using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>What the days of each adventure chapter have in common.</summary>
internal static class Chapter
{
    /// <summary>An ordinary day in the garden of the rabbit house.</summary>
    public static GameLevel GardenDay(int day) => Garden(day, "GrassDay") with { sun = 200, initialPower = 6 };

    /// <summary>An ordinary day in the rice field at dusk.</summary>
    public static GameLevel PaddyDay(int day) => Paddy(day, "GrassDusk") with { initialPower = 6 };

    public static GameLevel Garden(int day, string map) => Stage($"Venture1_{day}", $"兔屋花园：第{day}天", map, diamonds: 5);

    public static GameLevel Paddy(int day, string map) =>
        Stage($"Venture2_{day}", $"暮色稻田：第{day}天", map, diamonds: 5) with { gloveTime = -10 };
}
