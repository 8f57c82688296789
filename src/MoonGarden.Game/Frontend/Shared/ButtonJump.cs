namespace MoonGarden.Game;

/// <summary>The scene jumps of the screens' buttons: a sound, then the scene.</summary>
public static class ButtonJump
{
    public static void ToSceneButtonClick(string sceneName)
    {
        FrontSound.ButtonClick();
        Tool.SceneChange(sceneName);
    }

    public static void ToSceneGraveButton(string sceneName)
    {
        FrontSound.GraveButton();
        Tool.SceneChange(sceneName);
    }

    public static void ToSceneTap(string sceneName)
    {
        FrontSound.Tap();
        Tool.SceneChange(sceneName);
    }

    /// <summary>Opens a scene on top of the current ones.</summary>
    public static void AddSceneTap(string sceneName)
    {
        FrontSound.Tap();
        Tool.SceneAdd(sceneName);
    }

    public static void CloseSceneButtonClick(string sceneName)
    {
        FrontSound.ButtonClick();
        Tool.SceneUnload(sceneName);
    }
}
