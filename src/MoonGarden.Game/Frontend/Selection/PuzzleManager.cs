namespace MoonGarden.Game;

/// <summary>The puzzle screen's buttons: each names a mode; an empty name stands for those still to come.</summary>
public sealed class PuzzleManager : Component
{
    public static readonly IReadOnlyList<string> Modes = ["IAmZombie", "SmashingJar", ""];

    public void GoToLevelList(string? mode)
    {
        FrontSound.Tap();
        if (string.IsNullOrEmpty(mode))
        {
            PromptWindow.Show("更多解谜模式，敬请期待！");
            return;
        }

        ModelList.currentModel = mode;
        Tool.SceneChange(SelectionScenes.LevelList);
    }
}
