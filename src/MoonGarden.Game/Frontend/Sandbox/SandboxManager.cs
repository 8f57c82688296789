namespace MoonGarden.Game;

/// <summary>The sandbox's two doors. One editor at a time: a second press while one is open does nothing.</summary>
public sealed class SandboxManager : Singleton<SandboxManager>
{
    public const string SceneName = "Sandbox";

    protected override void Start() => Tool.PlayMusic("Home");

    public void OnClickCustom()
    {
        if (IsEditorOpen)
            return;
        CustomModeWindow.Create(Screen.WindowParent());
        Tool.PlaySound("Tap", false);
    }

    public void OnClickFree()
    {
        if (IsEditorOpen)
            return;
        FreeModeWindow.Create(Screen.WindowParent());
        Tool.PlaySound("Tap", false);
    }

    private static bool IsEditorOpen => Scenes.Loaded.Any(scene =>
        scene.Root.GetAll<CustomModeWindow>().Any() || scene.Root.GetAll<FreeModeWindow>().Any());
}
