namespace MoonGarden.Game;

/// <summary>The names of the screens between the home menu and a level list.</summary>
public static class SelectionScenes
{
    public const string Chapter = "Chapter";
    public const string Challenge = "Challenge";
    public const string Puzzle = "Puzzle";
    public const string ChallengeGrid = "ChallengeGrid";
    public const string Modes = "Model";
    public const string LevelList = "ModelLevel";
}
