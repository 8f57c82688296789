using MoonGarden.Game.Levels;

namespace MoonGarden.Game;

/// <summary>The level registry: remembers which level is being played and builds its record.</summary>
public static partial class GameLevelList
{
    private static GameLevel? s_level;

    /// <summary>The sandbox settings that the shared record was built from. Each save replaces that object.</summary>
    private static object? s_builtFrom;

    public static GetPropType getPropType { get; set; }

    public static GameplayType gameplayType { get; private set; }

    /// <summary>The current stage key; empty in the sandbox.</summary>
    public static string currentLevel { get; private set; } = "Venture1_1";

    /// <summary>Every stage, in the order of the modes.</summary>
    public static IReadOnlyList<string> StageKeys { get; } = ModelList.GetAllLevelNames();

    /// <summary>
    /// The current record, shared by all readers and free to ask for every frame. Never change its lists:
    /// <see cref="GetGameLevel"/> gives a copy for that.
    /// </summary>
    public static GameLevel Level
    {
        get
        {
            object? settings = gameplayType switch
            {
                GameplayType.Custom => CustomCache.Shared,
                GameplayType.Free => FreeCache.Shared,
                _ => null,
            };
            if (s_level is null || !ReferenceEquals(settings, s_builtFrom))
                (s_level, s_builtFrom) = (GetGameLevel(), settings);
            return s_level;
        }
    }

    public static void SetCurrentLevel(string levelName, GameplayType gameplayType)
    {
        currentLevel = levelName;
        GameLevelList.gameplayType = gameplayType;
        s_level = null;
    }

    /// <summary>The rules that a stage's mode plays it by.</summary>
    public static GameplayType GetGameplayType(string stageKey) => ModelList.GetModelByStage(stageKey).GameplayType;

    /// <summary>A new record of the current level, whose lists belong to the caller.</summary>
    public static GameLevel GetGameLevel() => gameplayType switch
    {
        GameplayType.Custom => GetCustomLevel(),
        GameplayType.Free => GetFreeLevel(),
        _ => GetLevelFromIndividualFile(currentLevel),
    };

    public static GameLevel GetCustomLevel() => SandboxLevel.Custom(CustomCache.Shared);

    public static GameLevel GetFreeLevel() => SandboxLevel.Free(FreeCache.Shared);

    /// <summary>A new record of any stage; a blank one when the key names none.</summary>
    public static GameLevel GetLevelFromIndividualFile(string? levelName) => Stages.Build(levelName ?? "");
}
