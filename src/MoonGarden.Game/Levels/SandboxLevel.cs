/*
 * Converts saved sandbox settings into a GameLevel, through Custom for a battle with chosen
 * zombies and events, or Free for one without them. Names are checked against the game's own lists
 * on the way: unknown plants, zombies and events are dropped, and an unknown map is replaced.
 * Custom builds the base level first and then folds the events over it.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Turns the sandbox's settings into levels. The files may be old or edited by hand, so no name is trusted.</summary>
internal static class SandboxLevel
{
    /// <summary>
    /// Must itself name a map in MapList, since KnownMap passes it on without a check.
    /// </summary>
    private const string FallbackMap = "GrassDay";

    /// <summary>The settings hold the glove's whole cooldown; a level holds its difference from this many seconds.</summary>
    private const float BaseGloveTime = 20;

    // No editor offers more; a file edited by hand could ask for millions of waves and stall the battle as it loads.
    private const int MostFlags = CustomModeWindow.maxFlagCount, MostWavesPerFlag = CustomModeWindow.maxWavesPerFlag;

    /// <summary>
    /// Title, sun and zombie multiplier are taken over unchanged. Plant counts are filtered and
    /// then made distinct, because ToDictionary throws on a repeated key; of two entries for one
    /// plant, the first wins. A wavesPerFlag of 0 becomes 1.
    /// </summary>
    public static GameLevel Custom(CustomData settings)
    {
        // Resolved before the level is built because both map and noSun depend on it.
        Map map = KnownMap(settings.map);
        var level = new GameLevel
        {
            title = settings.title,
            map = map,
            noSun = map.isNight,
            gloveTime = settings.gloveTime - BaseGloveTime,
            sun = settings.sun,
            plantCooldownList = settings.cardCooldown ? [] : NoCooldowns(),
            cardOptionalType = CardOptionalType.Disabled,
            cardOptionalPlantList = settings.disabledPlantList.FindAll(IsPlant),
            plantCountList = settings.plantCountList
                .Where(entry => IsPlant(entry.plantName))
                .DistinctBy(entry => entry.plantName)
                .ToDictionary(entry => entry.plantName!, entry => entry.count),
            initialPower = settings.zombieMultiplier,
            zombieWeightList = Kinds(settings.zombieList.Where(IsZombie)),
            round = Rounds(Math.Min(settings.flagCount, MostFlags),
                wavesEach: Math.Clamp(settings.wavesPerFlag, 1, MostWavesPerFlag)),
        };
        // Each event receives the level left by the one before; with no events the level comes
        // back as it is.
        return settings.eventList.Aggregate(level, WithEvent);
    }

    /// <summary>
    /// A gloveTime of 20 becomes 0 here, and 5 becomes -15.
    /// </summary>
    public static GameLevel Free(FreeData settings) => new()
    {
        title = settings.title,
        map = KnownMap(settings.map),
        gloveTime = settings.gloveTime - BaseGloveTime,
        sun = settings.sun,
        plantCooldownList = NoCooldowns(),
    };

    /// <summary>
    /// Works on a copy through with, so flags from earlier events carry over. The three weather
    /// events go through WithDownpour before their own flag is set, and an unknown name returns the
    /// level untouched.
    /// </summary>
    private static GameLevel WithEvent(GameLevel level, string eventName) => eventName switch
    {
        "AcidRain" => level.WithDownpour() with { acidRain = true },
        "Hurricane" => level.WithDownpour() with { tornado = true },
        "Thunderstorm" => level.WithDownpour() with { thunderstorm = true },
        "Scarecrow" => level with { scarecrow = true },
        "CreepingDarkness" => level with { crow = true },
        "FireScarecrow" => level with { flameStraw = true },
        "RandomUpgrade" => level with { randomUpgrade = true },
        _ => level,
    };

    /// <summary>
    /// The match is exact, including upper and lower case.
    /// </summary>
    private static Map KnownMap(string name) => MapList.GetMap(MapList.list.Any(map => map.name == name) ? name : FallbackMap);

    /// <summary>
    /// Lists each first-level plant with an explicit zero, whereas Custom passes an empty list when
    /// cooldowns are on.
    /// </summary>
    private static Dictionary<string, float> NoCooldowns() =>
        IllustratedPlantDataList.GetFirstLevelPlantNames().ToDictionary(name => name, _ => 0f);

    private static bool IsPlant(string? name) => IllustratedPlantDataList.GetIllustratedPlantData(name).Exists;

    private static bool IsZombie(string name) => IllustratedZombieDataList.GetIllustratedZombieData(name).Exists;
}
