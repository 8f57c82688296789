namespace MoonGarden.Game;

/// <summary>The level registry: remembers which level is being played and builds its record.</summary>
public static partial class GameLevelList
{
    private static GameLevel? s_level;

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
    public static GameLevel Level => s_level ??= GetGameLevel();

    public static void SetCurrentLevel(string levelName, GameplayType gameplayType)
    {
        currentLevel = levelName;
        GameLevelList.gameplayType = gameplayType;
        s_level = null;
    }

    /// <summary>The rules that a stage's mode plays it by.</summary>
    public static GameplayType GetGameplayType(string stageKey) => ModelList.GetModelByStage(stageKey).GameplayType;

    /// <summary>A new record of the current level, whose lists belong to the caller.</summary>
    public static GameLevel GetGameLevel() => GetLevelFromIndividualFile(currentLevel);

    /// <summary>A new record of any stage; a blank one when the key names none.</summary>
    public static GameLevel GetLevelFromIndividualFile(string? levelName) => Levels.Stages.Build(levelName ?? "");
}
